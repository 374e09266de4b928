/*
 * Builds the widgets of the tutorial overlay, which the other half of the class shows, hides and
 * fills. The shade comes first and the pointer last, so that the pointer lies over it and gets the
 * clicks on the lit target. Of the two message boxes, ShowMessage turns on the one that matches
 * the step's messagePos, or neither for NONE.
 */
namespace Vandrel.UI;

public sealed partial class UITutorial
{
    Widget overlay, trsDescUp, trsDescDown;
    Label txtDescUp, txtDescDown;

    public TutorialPointer btnCusor { get; } = new();
    public Button btnblackPanel { get; private set; }
    public PushButton btnContinue { get; private set; }
    public PushButton btnSkip { get; private set; }

    protected override UiLayer Layer => UiLayer.Tutorial;

    protected override Widget Build() => overlay = Stack(
        btnblackPanel = new TutorialShade(btnCusor),
        // Over the empty part of the job board's lists, clear of the load and of the planned trip.
        trsDescUp = Row(gap: 22, Icon("guide_portrait", 116), Speech(txtDescUp = Body("", 22)).Grows())
            .Sized(572, 116).At(Anchor.TopRight, 20, 324).ClickThrough(),
        trsDescDown = Stack(
            Icon("guide_character", 230).At(Anchor.BottomLeft),
            Speech(txtDescDown = Body("", 22)).At(Anchor.BottomLeft, 240, 18))
            .Sized(1040, 230).At(Anchor.Bottom).ClickThrough(),
        btnContinue = TextButton(Terms.Continue, Palette.Green).Wide(240).Floats(Anchor.Bottom, 380, -138).Pulsing(0.05f),
        btnSkip = TextButton(Terms.SkipTutorialButton, Palette.Slate, "icon_skip").Small().At(Anchor.BottomRight, 8, 18),
        btnCusor);

    /// <summary>
    /// The small square, turned by 45 degrees and set 11 units past the card's left edge, forms the
    /// bubble's tail.
    /// </summary>
    static Box Speech(Label words) =>
        Card(new Box(Color.White, 4) { Angle = 45 }.Sized(28).Floats(Anchor.Left, -11), words.Left())
            .Pad(28, 20, 28, 24).Set(card => (card.Radius, card.Shadow) = (24, 10));
}
