/*
 * Lays out the help book: a title bar with the page count, the space for a page's steps, and a row
 * with two arrows around the page markers. Build assigns the widgets that Awake and ShowPage use,
 * so it must run before them.
 */
using Vandrel.UI.Guide;

namespace Vandrel.UI.Popup;

public sealed partial class Popup_GuideMain
{
    /// <summary>
    /// Sets the arrows' size and their row's height together.
    /// </summary>
    const float ArrowSize = 56;

    Label txtPage;
    Flow trsContents;

    public PushButton btnLeft { get; private set; }
    public PushButton btnRight { get; private set; }

    /// <summary>One marker for each page, with a picture of its subject.</summary>
    public IReadOnlyList<PushButton> trsPages { get; } =
        [.. HelpTopics.All.Select(topic => IconButton(topic.Icon, Color.White, 48))];

    protected override Widget Build()
    {
        // The frame's title, the page count and the contents are filled in by ShowPage.
        var frame = Frame("", 1100, 570,
            Column(gap: 18,
                trsContents = Row(gap: 17).Grows(),
                Stack(
                    btnLeft = IconButton("icon_back", Palette.Blue, ArrowSize).At(Anchor.Left),
                    Row(gap: 7, [.. trsPages]).At(Anchor.Center),
                    btnRight = IconButton("icon_next", Palette.Blue, ArrowSize).At(Anchor.Right)).Tall(ArrowSize)));
        frame.Sheet.Pad(26, 22, 26, 20).Color = Palette.Sky;
        frame.TitleBar.Add(Row(gap: 10,
            Icon("icon_help", 44),
            Column(gap: 0, Caption(Terms.HelpBookTitle).Colored(Palette.Frost).Left(), txtPage = Title("", 18).Left()))
            .At(Anchor.Left, 24));
        return frame;
    }
}
