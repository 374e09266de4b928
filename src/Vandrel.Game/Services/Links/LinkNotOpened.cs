namespace Vandrel.UI;

/// <summary>
/// Says for a while that a link could not be opened, and where it leads. It keeps clear of the windows' titles and
/// buttons: the title's windows stand at the foot of the title, so it takes the head there; the game's stand in the
/// middle, under the wallet, so it takes the foot.
/// </summary>
public sealed class LinkNotOpened : PassingNotice<LinkNotOpened>
{
    const float Seconds = 8, Edge = 6;

    readonly Label txtAddress = Caption("", 16).Colored(Color.White).Set(it => it.Wraps = true);
    Box toast = null!;

    // Over the title's canvas and the game alike, but under what the save's notices say. The title's is made again after
    // a withdrawal of consent, so the two may not share an order, or the title would then cover the notice.
    protected override Widget Host => App.Current.Scenes.Persistent.Add(new Canvas(LoadingScene.CanvasOrder + 2));

    /// <param name="address">
    /// Where the player can go by hand: an address, or the file of a page that ships with the game. Null where there is
    /// nowhere.
    /// </param>
    public void Show(string? address)
    {
        Log.Info($"The player is told that a link could not be opened{(address is null ? "" : $", and to go to {address}")}.");
        (txtAddress.Text, txtAddress.Active) = (address ?? "", address is not null);
        toast.At(TitleScene.Existing is null ? Anchor.Bottom : Anchor.Top, y: Edge);
        Pass(Seconds);
    }

    protected override Widget Build() => toast = Toast(Column(gap: 4, Body(Terms.LinkNotOpened, 19).Colored(Color.White), txtAddress));
}
