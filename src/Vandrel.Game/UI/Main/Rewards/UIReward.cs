/*
 * Shows what was just paid or charged over a point of the map. Show resets the bubble, MakeIcon
 * fills it with one column per entry, and timed tweens lift it, fade it and switch it off. Shortly
 * after the start each picture also sends its FlyingReward towards the display.
 */
namespace Vandrel.UI;

/// <summary>A bubble of pictures and counts that rises over a place on the map and is gone again.</summary>
public sealed class UIReward : MapPin
{
    const float Seconds = 1.5f, FlyAfter = 0.1f, FadeSeconds = 0.25f, Rise = 34;

    readonly Box bubble;
    readonly Flow trsGrid;

    public UIReward() => Add(bubble = new Box(Palette.Navy, 20) { Shadow = 6, Pivot = new(0.5f, 1) }
        .Pad(16, 8).Floats(Anchor.Bottom).With(trsGrid = Row(gap: 16)));

    /// <summary>
    /// The same pin can be shown again, and the last run left the bubble transparent and raised by
    /// 34, so both are reset first. One entry of zero or less turns the whole bubble into a charge.
    /// </summary>
    public void Show(IReadOnlyList<BoostedReward> list, Vector3 pos)
    {
        (Target, Active, bubble.Opacity, bubble.Y) = (pos, true, 1, 0);
        // A charge is written in red, which needs a light ground.
        var isCharge = list.Any(paid => paid.Entry.count.Value <= 0);
        (bubble.Color, bubble.BorderColor) = isCharge ? (Color.White, Palette.Red) : (Palette.Navy, Palette.Yellow);
        MakeIcon(list);
        BringToFront();
        bubble.ScaleFrom(0.3f, 0.3f).Ease(Ease.OutBack);
        bubble.MoveY(-Rise, Seconds);
        // The fade starts at 1.5 - 0.25 = 1.25 seconds and so ends just as the pin is switched
        // off.
        bubble.FadeTo(0, FadeSeconds).Delay(Seconds - FadeSeconds);
        this.After(Seconds, () => Active = false);
    }

    void MakeIcon(IReadOnlyList<BoostedReward> list)
    {
        trsGrid.DestroyChildren();
        foreach (var (entry, percent) in list)
        {
            var icon = Icon(GameManager.GetRewardImage(entry), 46).At(Anchor.Top);
            trsGrid.Add(Column(gap: 0, icon, Count(entry.count.Value, percent)).Justified(Align.Start));
            icon.After(FlyAfter, () => FlyingReward.Send(entry, icon));
        }
    }

    /// <summary>
    /// The count already includes the boost: 100 at 50% arrives as 150 and reads 150 with +50%
    /// below. Unboosted gains get a plus sign, while zero and charges stay as formatted, in red.
    /// </summary>
    static Label Count(long count, int percent)
    {
        var number = Utilities.GetNumberKKK(count);
        var text = percent > 0 ? $"{number}\n<color=#FFC813>+{percent}%" : count > 0 ? "+" + number : number;
        return count > 0 ? MapText(text, 20) : MapText(text, 20).Colored(Color.Red).Set(it => it.OutlineColor = Color.White);
    }
}
