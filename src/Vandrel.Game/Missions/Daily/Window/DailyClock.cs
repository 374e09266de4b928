namespace Vandrel.UI.Mission;

/// <summary>The time that is left for the daily mission or, once that no longer matters, the name of its city.</summary>
public sealed class DailyClock : Box
{
    readonly Image picture = Icon(null, 30);
    readonly Label time = Title("", 20), city = Title("", 20);

    public DailyClock() : base(Palette.Navy, Round)
    {
        (MinWidth, Height, Anchor) = (170, 44, Anchor.Center);
        this.Pad(10, 0, 18, 0).With(Row(gap: 8, picture, time, city));
        Daily.city.WhereNotNull().Bind(this, place => city.Words = place.NameWords);
        this.EveryFrame(Tick);
    }

    public string Text => time.Active ? time.Text : city.Text;

    static NewDailyMissionManager Daily => NewDailyMissionManager.Instance;

    void Tick()
    {
        var left = Daily.model.nextTime.Value - Time.Now;
        time.Active = left > TimeSpan.Zero && !Daily.hasReward.Value;
        (city.Active, picture.Sprite) = (!time.Active, time.Active ? "icon_clock" : "icon_pin");
        if (time.Active) time.ShowTimeShort(left);
    }
}
