namespace Vandrel.Engine;

/// <summary>The root of a tree of widgets, as large as the window. Canvases are drawn by rising order.</summary>
public sealed class Canvas(int order) : Widget
{
    public int Order { get; } = order;

    internal override Matrix3x2 ToParent => Matrix3x2.CreateScale(App.Current.Display.Scale);

    protected override void OnShownChanged(bool isShown) => App.Current.Ui.Show(this, isShown);
}
