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
    }
}
