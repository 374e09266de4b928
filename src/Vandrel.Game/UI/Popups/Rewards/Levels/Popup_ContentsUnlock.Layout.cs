/*
 * Builds the window for an unlocked feature and the pages that go into it. Build leaves an empty
 * holder; Show clears it and adds what PageOf returns for the type. PageOf chooses only pictures,
 * colour and words, while Page gives them all the same arrangement.
 */
using static DatasTypes.LevelData;

namespace Vandrel.UI.Popup;

public sealed partial class Popup_ContentsUnlock
{
    /// <summary>
    /// Holds one page at most, because Show clears it before adding the next.
    /// </summary>
    Widget trsContents;

    public PushButton btnOk { get; private set; }

    protected override Widget Build() => new Box(Palette.Paper, 24) { Shadow = 16 }
        .Sized(800, 470).At(Anchor.Center).Margins(top: 70)
        .Pad(26, 66, 26, 24).With(
            Column(gap: 20, trsContents = Stack().Grows(), btnOk = TextButton(Terms.Ok, Palette.Green).Large()),
            new Ribbon(Terms.Unlocked, Palette.Orange).Floats(Anchor.Top, 0, -40));

    /// <summary>
    /// Null stands for a type without a page; Show then adds nothing, and the window opens with its
    /// ribbon and button alone. In each arm the last three names are the icons of the steps, in the
    /// order they are shown, and the colour tints the panel behind the large picture.
    /// </summary>
    static Widget? PageOf(eUnlock type) => type switch
    {
        eUnlock.delivery => Page("icon_delivery_event", Palette.Blue, Terms.UnlockDelivery, Terms.UnlockDeliveryText,
            "icon_truck", "icon_finish", "icon_gift"),
        eUnlock.daily => Page("icon_calendar", Palette.Orange, Terms.DailyMissionTitle, Terms.UnlockDailyText,
            "cago_item_general", "icon_city", "goods_gacha_2"),
        eUnlock.level => Page("icon_missions", Palette.Sea, Terms.UnlockMissions, Terms.UnlockMissionsText,
            "icon_missions", "icon_done", "random_box_01"),
        eUnlock.operation => Page("icon_free_booster", Palette.Red, Terms.UnlockBooster, Terms.UnlockBoosterText,
            "icon_video", "shop_boost_speed", "goods_gacha_2"),
        eUnlock.freeCash => Page("icon_free_cash", Palette.Blue, Terms.FreeCash, Terms.UnlockFreeCashText,
            "icon_shop", "icon_video", "goods_cash"),
        _ => null,
    };

    /// <summary>The feature's picture, what it is, and how it goes in three steps.</summary>
    static Flow Page(string picture, Color tone, Words name, Words text, string first, string then, string prize) => Row(gap: 28,
        new Box(tone.Lighter(0.35f), 18) { BottomColor = tone }.Wide(290).With(
            Rays(284, Color.White.WithAlpha(0.7f)),
            Icon(picture, 190).At(Anchor.Center).PoppingIn(after: 0.1f).Bobbing()),
        Column(gap: 10,
            Heading(name, 30).Left(),
            Body(text).Left().Grows(),
            Row(gap: 14, Step(first, 0), Arrow(), Step(then, 1), Arrow(), Step(prize, 2)).Justified(Align.Start)).Grows());

    /// <summary>
    /// Numbers 0, 1 and 2 pop in after 0.25, 0.37 and 0.49 seconds, following the large picture at
    /// 0.1, so the eye is led along the row.
    /// </summary>
    static Box Step(string icon, int number) => Well(new Image(icon)).Pad(12).Sized(98).PoppingIn(after: 0.25f + 0.12f * number);

    /// <summary>
    /// Has no entrance of its own, so the arrows already stand there when the steps arrive.
    /// </summary>
    static Image Arrow() => Icon("icon_arrow", 38, Palette.Muted);
}
