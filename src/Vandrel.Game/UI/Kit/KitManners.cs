namespace Vandrel.UI;

/// <summary>What widgets do alike all over the game.</summary>
public static class KitManners
{
    extension<T>(T button) where T : Button
    {
        /// <summary>Each click plays the button sound and then runs the action.</summary>
        public T OnTap(Action action) => button.OnClick(() =>
        {
            AudioManager.Instance.PlaySound(Sfx.ButtonMain);
            action();
        });

        /// <summary>For a click that chooses its own sound.</summary>
        public T OnClick(Action action) => button.Set(it => it.Clicked.Bind(it, action));
    }

    extension<T>(T widget) where T : Widget
    {
        /// <summary>Says no: the refusal sound and a shake.</summary>
        public void Refuse()
        {
            AudioManager.Instance.PlaySound(Sfx.Require);
            widget.Shake();
        }

        public T Spinning(float secondsPerTurn) =>
            widget.Set(it => it.EveryFrame(() => it.Angle = (it.Angle + 360 * Time.Delta / secondsPerTurn) % 360));

        /// <summary>Breathes, to draw the eye.</summary>
        public T Pulsing(float by = 0.08f, float seconds = 1.1f) =>
            widget.Set(it => it.EveryFrame(() => it.Scale = new Vector3(1 + by * (1 + Wave(seconds)) / 2)));

        /// <summary>Springs up from nothing, once.</summary>
        public T PoppingIn(float after = 0) => widget.Set(it => it.ScaleFrom(0, 0.35f).Ease(Ease.OutBack).Delay(after));

        /// <summary>Floats up and down.</summary>
        public T Bobbing(float by = 4, float seconds = 1.4f) =>
            widget.Set(it => it.EveryFrame(() => it.Jolt = new Vector2(0, by * Wave(seconds))));

        /// <summary>Is active exactly while the stream says so.</summary>
        public T ShownWhile(Observable<bool> condition) => widget.Set(it => condition.Bind(it, shown => it.Active = shown));
    }

    extension(Label label)
    {
        public Label Colored(Color color) => label.Set(it => it.Color = color);

        public Label Left() => label.Set(it => it.TextAlign = Align.Start);

        public Label Right() => label.Set(it => it.TextAlign = Align.End);

        public Label Wrapping() => label.Set(it => it.Wraps = true);

        /// <summary>Counts from one number to another, and takes over from a count that is running.</summary>
        public Tween CountUp(long from, long to, float seconds, Func<long, string> format) =>
            new(label, "count", seconds, () => t => label.ShowNumber(to - (long)((to - from) * (1.0 - t)), format));

        /// <summary>"3 / 10", with what the player has in red while it falls short.</summary>
        public void ShowNeed(int owned, int need, Func<long, string> formatNeed) =>
            label.Text = (owned < need ? $"<color=#FF0000>{owned}</color>" : $"{owned}") + $" / {formatNeed(need)}";

        /// <summary>The long countdown form, cheap enough for every frame.</summary>
        public void ShowTime(TimeSpan time) => label.ShowNumber(Stamp(time), static it => Utilities.GetTimeString(new TimeSpan(it)));

        /// <summary>The short countdown form, cheap enough for every frame.</summary>
        public void ShowTimeShort(TimeSpan time) =>
            label.ShowNumber(Stamp(time), static it => Utilities.GetTimeStringShort(new TimeSpan(it)));
    }

    /// <summary>
    /// The ticks of the whole seconds. A part of a second counts as one tick, since it reads "0s" and zero does not.
    /// </summary>
    static long Stamp(TimeSpan time) => time.Ticks / TimeSpan.TicksPerSecond * TimeSpan.TicksPerSecond + Math.Sign(time.Ticks);

    static float Wave(float seconds) => (float)Math.Sin(Time.SinceLaunch.TotalSeconds * Math.Tau / seconds);
}
