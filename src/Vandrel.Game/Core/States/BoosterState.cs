namespace Vandrel;

/// <summary>The boost cut-scene: the map and the whole interface make way for it.</summary>
public sealed class BoosterState : GameState
{
    protected override void OnEnter(GameManager game) => ShowGame(game, false);

    public override void Exit(GameManager game) => ShowGame(game, true);

    /// <summary>The scene cannot be skipped; it ends by itself.</summary>
    public override void OnBackButton(GameManager game) { }

    static void ShowGame(GameManager game, bool isShown)
    {
        WorldMap.Instance.Node.Active = game.camera.Node.Active = game.trsTrucks.Active = isShown;
        UiLayers.Instance.canvas.Active = UiLayers.Instance.canvasWorld.Active = isShown;
    }
}
