/*
 * Builds the introduction, with the guide and clock on the left and the haul, text and button on
 * the right. Show keeps the haul current, and the button clears isNew before leading to the
 * mission window.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_NewDailyMissionGuide
{
    DailyHaul haul;

    public PushButton btnClose { get; private set; }
    public DailyClock txtName { get; private set; }

    protected override Widget Build() => Frame(Terms.DailyIntroTitle, 980, 500,
        Row(gap: 22,
            Well(
                Icon("guide_character", 260).At(Anchor.Bottom),
                txtName = new DailyClock().At(Anchor.Top, 0, 36)).Wide(260),
            Column(gap: 16,
                haul = new DailyHaul().Tall(186),
                Body(Terms.DailyIntroText, 19).Grows(),
                btnClose = TextButton(Terms.DailyIntroButton, Palette.Green).Large()).Grows()));
}
