using static DatasTypes.RewardData;

namespace Vandrel.UI;

/// <summary>A small picture of a paid reward on its way to the place of the display that counts it.</summary>
public sealed class FlyingReward : Image
{
    const float Side = 36, Seconds = 0.6f, Stagger = 0.05f;
    const int MostAtOnce = 7;

    readonly Widget counter;
    readonly Vector2 start, swing;

    FlyingReward(string? sprite, Widget counter, Vector2 start, int number) : base(sprite)
    {
        // Steps of the golden angle fan any number of them out evenly; upwards only, where they hide no count.
        var (sin, cos) = MathF.SinCos(2.4f * number);
        (this.counter, this.start, swing, Opacity) = (counter, start, new Vector2(cos, -MathF.Abs(sin)) * 170, 0);
        this.Sized(Side).Floats(Anchor.TopLeft);
        Tween.Value(this, 0, 1, Seconds, Fly).Ease(Ease.Linear).Delay(Stagger * number).OnComplete(Destroy);
    }

    /// <summary>Sends a handful from a picture of the reward, more for a larger amount. Charges send none.</summary>
    public static void Send(RewardModel reward, Widget from)
    {
        if (reward.count.Value <= 0 || CounterOf(reward.type.Value) is not { IsShown: true } counter) return;
        var sky = UiLayers.Instance[UiLayer.Notice];
        var start = Vector2.Clamp(sky.FromScreen(from.ScreenRect.Center), Vector2.Zero, sky.Size);
        var handful = Math.Min(MostAtOnce, 1 + long.Log2(reward.count.Value));
        for (var i = 0; i < handful; i++) sky.Add(new FlyingReward(GameManager.GetRewardImage(reward), counter, start, i));
    }

    static Widget? CounterOf(eType kind) => kind switch
    {
        eType.gold => UIMain.Instance.buttonGold,
        eType.cash => UIMain.Instance.buttonCash,
        eType.exp => UIMain.Instance.buttonLevel,
        eType.crate or eType.parts or eType.material or eType.truck_pc => UIMain.Instance.buttonCraft,
        _ => null,
    };

    void Fly(float t)
    {
        // The wallet may be sliding to its other corner, so its picture is aimed at afresh.
        var place = counter.ScreenRect;
        var goal = ((Widget)Parent!).FromScreen(place.Min + new Vector2(place.Height / 2));
        var point = Vector2.Lerp(start, goal, t * t * t) + swing * 2 * t * (1 - t) * (1 - t);
        Position = new Vector3(point - new Vector2(Side / 2), 0);
        (Opacity, Scale) = (MathF.Min(1, 8 * t), new Vector3(0.7f + 0.5f * MathF.Sin(MathF.PI * t)));
    }
}
