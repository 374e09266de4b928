/*
 * Shows the share of the level and the experience still missing, read again on each frame, so pay
 * that arrives while the note is up shows at once.
 */
namespace Vandrel.UI.ToolTip;

/// <summary>Says how far it is to the next level.</summary>
public sealed class Popup_ToolTip_Level : ToolTip<Popup_ToolTip_Level>
{
    const float Width = 320, Top = 80, TipInset = 74;

    public Slider slider { get; } = Bar(Palette.Blue, 14, Palette.Slate);

    /// <param name="target">The point of the window under which it hangs.</param>
    public void Show(Vector2 target)
    {
        Popup_ToolTip_Boost.Existing?.Close();
        // Only X follows the target: at 300, the note's left edge lies at 226.
        Open(new Vector2(Host.FromScreen(target).X - TipInset, Top));
    }

    /// <summary>
    /// Half of the 16-wide tip comes off the inset, so the tip's middle meets the target's X.
    /// </summary>
    protected override Widget Build() => Note.Sized(Width, 84).With(
        Tip(Anchor.TopLeft, TipInset - 8, -6),
        Row(gap: 10, Icon("main_icon_xp_02", 42).At(Anchor.Center), Column(gap: 4, txtDes.Left(), slider).Grows()));

    protected override void Awake() => Root.EveryFrame(Refresh);

    void Refresh()
    {
        var user = UserDataManager.Instance;
        slider.Value = user.ShareOfLevel;
        if (user.IsTopLevel) txtDes.Words = Terms.TopLevelReached;
        else txtDes.ShowNumber(Math.Max(0, user.GetNextExp() - user.data.exp.Value), Missing);
    }

    static string Missing(long exp) => Localization.Format(Terms.ExperienceToNextLevel, Utilities.GetThousandCommaText(exp));
}
