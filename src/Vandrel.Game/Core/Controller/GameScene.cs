/*
 * Fills the game scene with one named node for each of its components, in the order written, the
 * developer console's only in a development build. VandrelGame registers Build under Name, which
 * is also LoadingScene's destination until another is set.
 */
using Vandrel.MyComponent;

namespace Vandrel;

/// <summary>The scene in which the game is played.</summary>
public static class GameScene
{
    public const string Name = "GameScene";

    public static void Build(Scene scene)
    {
        scene.Add(new Node(nameof(WorldMap))).Attach(new WorldMap());
        scene.Add(new Node(nameof(TouchObjectManager))).Attach(new TouchObjectManager());
        scene.Add(new Node(nameof(TruckBoosterScene))).Attach(new TruckBoosterScene());
        scene.Add(new Node(nameof(GameManager))).Attach(new GameManager());
        scene.Add(new Node(nameof(NotificationsManager))).Attach(new NotificationsManager());
        scene.Add(new Node(nameof(UpdateVersionChecker))).Attach(new UpdateVersionChecker());
        if (App.Current.IsDevelopment) scene.Add(new Node(nameof(DevConsoleActions))).Attach(new DevConsoleActions());
    }
}
