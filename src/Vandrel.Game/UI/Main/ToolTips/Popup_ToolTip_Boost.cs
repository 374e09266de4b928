/*
 * Turns a booster's stored end time into a note with the time left, placed beside a given widget.
 */
namespace Vandrel.UI.ToolTip;

/// <summary>Says what a running booster does, and for how much longer.</summary>
public sealed class Popup_ToolTip_Boost : ToolTip<Popup_ToolTip_Boost>
{
    const float Height = 66, Gap = 16;

    public void Show(BuffData data, Widget target)
    {
        Popup_ToolTip_Level.Existing?.Close();
        var end = UserDataManager.Instance.data.boosterShopData[RewardModel.GetIndex(RewardData.eType.booster, data.id)];
        // Worked out once per call, so the time does not count down while the note is up.
        txtDes.Words = Words.Format(data.string_description, Utilities.GetTimeString(end - Time.Now));
        var beside = target.ScreenRect;
        // Half the height comes off to centre the note: a middle at 200 puts its top at 167.
        Open(Host.FromScreen(new Vector2(beside.Right, beside.Center.Y)) + new Vector2(Gap, -Height / 2));
    }

    protected override Widget Build() => Note.Tall(Height).With(Tip(Anchor.Left, -6, 0), txtDes.Left());
}
