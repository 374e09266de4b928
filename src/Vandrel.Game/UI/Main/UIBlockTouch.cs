namespace Vandrel.UI;

/// <summary>Swallows every click while something plays that must not be interrupted.</summary>
public sealed class UIBlockTouch : View<UIBlockTouch>
{
    readonly Box blackPanel = new(Color.Clear);

    protected override UiLayer Layer => UiLayer.Blocker;

    public void ShowClear() => ShowBlack(0);

    public void ShowBlack(float alpha) => (blackPanel.Color, Node.Active) = (Color.Black.WithAlpha(alpha), true);

    public void Close() => Node.Active = false;

    protected override Widget Build() => blackPanel;
}
