/*
 * Asks whether to leave the tutorial and runs one of two actions given by the caller, one for each
 * button.
 */
using static Vandrel.UI.Guide.Sketch;

namespace Vandrel.UI.Popup;

/// <summary>Asks before the tutorial is skipped.</summary>
public sealed class Popup_Tutorial_Skip : Notice<Popup_Tutorial_Skip>
{
    /// <summary>
    /// Kept in fields because the buttons read them when tapped, so a later Show can bring other
    /// actions without rebuilding the layout. Either may be null.
    /// </summary>
    Action? OnCancle, OnSkip;

    public PushButton btnLeft { get; private set; } = null!;
    public PushButton btnRight { get; private set; } = null!;

    public void Show(Action? onCancle, Action? onSkip)
    {
        (OnCancle, OnSkip) = (onCancle, onSkip);
        // Comes after the assignment, so the buttons cannot run actions from an earlier showing.
        Show();
    }

    protected override Widget Build() => Layout(Terms.SkipTutorialTitle,
        OnSky(
            Icon("guide_character", 200).Floats(Anchor.Bottom, -190),
            Trail((-50, 50), (220, 50)),
            Arrow(Palette.Orange, (-38, 8), (70, -126), (178, -10)),
            Icon("icon_jobs", 58).Placed(-40, 50), Icon("icon_pin", 58).Placed(40, 50), Icon("icon_truck", 64).Placed(120, 50),
            Icon("icon_gift", 92).Placed(222, 36),
            Sign("icon_skip", Palette.Orange, 50).Placed(70, -62)),
        Terms.SkipTutorialText,
        btnLeft = TextButton(Terms.KeepLearning, Palette.Blue).OnTap(() => Dismiss(OnCancle)),
        btnRight = TextButton(Terms.SkipTutorial, Palette.Orange).OnTap(() => Dismiss(OnSkip)));
}
