namespace Vandrel.Engine;

/// <summary>Puts the stream operators that wait on the main loop of the thread's app, in place of the thread pool.</summary>
sealed class MainLoopTimeProvider : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Time.SinceLaunch.Ticks;

    public override DateTimeOffset GetUtcNow() => App.Current.Clock.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(callback, state);
        timer.Change(dueTime, period);
        App.Current.Update.Register(timer);
        return timer;
    }

    /// <summary>Fires at most once a frame: ticks that a stall swallowed are not made up.</summary>
    sealed class FrameTimer(TimerCallback callback, object? state) : ITimer, IFrameRunnerWorkItem
    {
        TimeSpan due, period;
        bool disposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            due = dueTime == Timeout.InfiniteTimeSpan ? TimeSpan.MaxValue : Time.SinceLaunch + dueTime;
            this.period = period;
            return !disposed;
        }

        public bool MoveNext(long frameCount)
        {
            var now = Time.SinceLaunch;
            if (disposed || now < due) return !disposed;
            due = period <= TimeSpan.Zero ? TimeSpan.MaxValue : due + period > now ? due + period : now + period;
            callback(state);
            return !disposed;
        }

        public void Dispose() => disposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
