namespace Vandrel.UI.Craft;

/// <summary>A card of the workshop. Its red dot goes out once the card has been on screen and has left it.</summary>
public abstract class CraftCell : ListCell
{
    /// <summary>Behind the picture of something that waits to be taken.</summary>
    protected static readonly Color ReadyColor = Color.Hex(0xFFE08A);

    /// <summary>That of a cost which the player can meet.</summary>
    protected static readonly Color CostColor = Color.Hex(0x464646);

    public readonly Badge noti = new Badge().Floats(Anchor.TopRight, 4, -4);

    Cell<bool>? news;
    bool wasSeen;

    // A list that opens on a later card passes over the first ones within one frame, and nobody has seen those.
    protected CraftCell() => this.EveryFrame(() => wasSeen = true);

    protected static UserDataManager User => UserDataManager.Instance;

    protected void WatchNews(Cell<bool> flag) => (news = flag).Bind(Watches, () => noti.Active = flag.Value);

    protected override void OnShownChanged(bool isShown)
    {
        if (!isShown && wasSeen) news?.Value = false;
        wasSeen = false;
    }
}
