namespace Vandrel.UI;

/// <summary>
/// Says for a while that a link could not be opened, and where it leads. It stands near the top, where it covers nothing
/// that is pressed in the title's windows and the game's.
/// </summary>
public sealed class LinkNotOpened : View<LinkNotOpened>
{
    const float FadeSeconds = 0.5f, Seconds = 8;

    readonly SerialDisposable hideTimer = new();
    readonly Label txtAddress = Caption("", 16).Colored(Color.White);

    // Over the title and the game alike, but under what the save's notices say.
    protected override Widget Host => App.Current.Scenes.Persistent.Add(new Canvas(LoadingScene.CanvasOrder + 1));

    /// <param name="address">Null where the link leads nowhere that the player could go to by hand.</param>
    public void Show(string? address)
    {
        (txtAddress.Text, txtAddress.Active) = (address ?? "", address is not null);
        (Root.Opacity, Node.Active) = (0, true);
        Root.FadeTo(1, FadeSeconds);
        hideTimer.Disposable = Node.After(Seconds, () => Root.FadeTo(0, FadeSeconds).OnComplete(() => Node.Active = false));
    }

    protected override Widget Build() =>
        Toast(Column(gap: 4, Body(Terms.LinkNotOpened, 19).Colored(Color.White), txtAddress)).At(Anchor.Top, y: 84);
}
