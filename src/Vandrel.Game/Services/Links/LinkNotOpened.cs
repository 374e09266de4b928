namespace Vandrel.UI;

/// <summary>
/// Says for a while that a link could not be opened, and where it leads. It stands just under the window that the link
/// came from, clear of its title and its buttons, or at the head of the screen where there is no room under it: the
/// title's windows stand at its foot.
/// </summary>
public sealed class LinkNotOpened : PassingNotice<LinkNotOpened>
{
    const float Seconds = 8, Edge = 4, Gap = 6;

    readonly Label txtStory = Body("", 19).Colored(Color.White);
    readonly Label txtWhere = Caption("", 16).Colored(Color.White).Set(it => it.Wraps = true);
    Box toast = null!;

    // Over the title's canvas and the game alike, but under what the save's notices say. The title's is made again after
    // a withdrawal of consent, so the two may not share an order, or the title would then cover the notice.
    protected override Widget Host => App.Current.Scenes.Persistent.Add(new Canvas(LoadingScene.CanvasOrder + 2));

    /// <param name="address">Where the player can go by hand. Null where the link leads nowhere that they could.</param>
    public void Show(string? address)
    {
        Log.Info($"The player is told that a link could not be opened{(address is null ? "" : $", and to go to {address}")}.");
        Tell(Terms.LinkNotOpened, address);
    }

    /// <summary>Says that a page that ships with the game could not be shown, and in which file it can be read.</summary>
    /// <param name="file">Null where no copy of it could be written for the player.</param>
    public void ShowPage(string? file)
    {
        Log.Info($"The player is told that a page could not be opened{(file is null ? "" : $", and that it is in {file}")}.");
        Tell(file is null ? Terms.LinkNotOpened : Terms.PageNotOpened, file);
    }

    void Tell(Words story, string? where)
    {
        (txtStory.Words, txtWhere.Text, txtWhere.Active) = (story, where ?? "", where is not null);
        Pass(Seconds);
        Place();
    }

    void Place()
    {
        var ui = App.Current.Ui;
        ui.Layout();
        var display = App.Current.Display;
        var under = ui.Canvases.Reverse().Select(canvas => canvas.Tree().OfType<WindowFrame>().LastOrDefault(frame => frame.IsShown))
            .FirstOrDefault(frame => frame is not null) is { } window ? Foot(window) + Gap : float.MaxValue;
        toast.At(Anchor.Top, y: under + toast.Size.Y + Edge <= display.Size.Y / display.Scale ? under : Edge);
    }

    /// <summary>Where the bottom of a widget rests in the window, leaving out how it is scaled while it comes in.</summary>
    static float Foot(Widget widget)
    {
        var foot = widget.Bounds.Max.Y + widget.Y;
        for (var around = widget.Parent as Widget; around is not null; around = around.Parent as Widget)
            foot += around.Bounds.Min.Y + around.Y;
        return foot;
    }

    protected override Widget Build() => toast = Toast(Column(gap: 2, txtStory, txtWhere)).At(Anchor.Top);
}
