namespace Vandrel.UI.Craft;

/// <summary>A tab of the workshop: cards side by side, which exist only while it is open.</summary>
public abstract class CraftTab : Flow
{
    /// <summary>The room between the cards and the rim of the panel.</summary>
    public const float Edge = 14;

    public const float BenchWidth = 1256;

    /// <param name="header">What stands over the cards.</param>
    protected CraftTab(params ReadOnlySpan<Widget> header) : base(Axis.Vertical) => this.With(header).With(scroller).Hidden();

    public ScrollList scroller { get; } = new ScrollList(Axis.Horizontal, gap: 12).Pad(Edge, 6, Edge, 12).Grows();

    /// <param name="index">The card to bring to the middle.</param>
    public void Show(int index)
    {
        Active = true;
        scroller.Reload(place: 0);
        scroller.ScrollTo(index, place: 0.5f);

        // The cards that were passed over must be gone before this frame counts them as seen.
        App.Current.Ui.Layout();
    }

    public void Close()
    {
        Active = false;
        scroller.Clear();
    }
}
