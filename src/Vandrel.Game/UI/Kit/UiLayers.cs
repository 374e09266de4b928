namespace Vandrel.UI;

/// <summary>The canvases of the game scene, one for each <see cref="UiLayer"/>.</summary>
public sealed class UiLayers : MonoSingleton<UiLayers>
{
    readonly Canvas[] layers = [.. Enum.GetValues<UiLayer>().Select(layer => new Canvas((int)layer) { Name = layer.ToString() })];

    /// <summary>Holds the layers that lie on the map.</summary>
    public Node canvasWorld { get; } = new(nameof(canvasWorld));

    /// <summary>Holds all other layers.</summary>
    public Node canvas { get; } = new(nameof(canvas));

    public Canvas this[UiLayer layer] => layers[(int)layer];

    protected override void AwakeSingleton()
    {
        foreach (var layer in layers) (layer.Order < (int)UiLayer.Screen ? canvasWorld : canvas).Add(layer);
        Node.Add(canvasWorld);
        Node.Add(canvas);
    }
}
