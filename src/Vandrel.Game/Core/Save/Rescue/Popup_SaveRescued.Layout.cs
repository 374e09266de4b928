/*
 * Builds the notice as one widget tree over a dimmed backdrop, leaving title, picture, story and
 * file texts blank and holding those parts in fields to be filled.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_SaveRescued
{
    /// <summary>
    /// Null until Build assigns them inside its expression.
    /// </summary>
    WindowFrame frame;
    Image imgOutcome;
    Label txtStory, txtFile, txtFolder;

    public Button btnOk { get; private set; }

    /// <summary>
    /// CloseX is switched off, which leaves btnOk as the answer laid out here.
    /// </summary>
    protected override Widget Build() => new Box(Color.Black.WithAlpha(0.7f)).With(frame = new WindowFrame("", 780, null,
        Column(gap: 16,
            Row(gap: 24,
                Well(imgOutcome = Icon(null, 88)).Sized(120),
                txtStory = Body("").Left().Grows()),
            Caption(Terms.DamagedSaveKeptAt, 16).Left(),
            Card(Row(gap: 14,
                Icon("icon_document", 48),
                Column(gap: 2, txtFile = Heading("", 18).Left(), txtFolder = Body("", 15).Left()).Grows())).Pad(16, 12, 16, 16),
            btnOk = TextButton(Terms.Ok, Palette.Green).Large())).Set(it => it.CloseX.Active = false));
}
