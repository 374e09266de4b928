namespace Vandrel.Engine;

/// <summary>The streams, timers and routines that are due at one point of the frame.</summary>
sealed class FramePhase(bool waitsForNextFrame) : FrameProvider
{
    readonly List<(IFrameRunnerWorkItem Work, long FirstFrame)> items = [];

    public override long GetFrameCount() => Time.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback) =>
        items.Add((callback, Time.FrameCount + (waitsForNextFrame ? 1 : 0)));

    /// <summary>Work that is registered while this runs has its first turn on the next frame.</summary>
    public void Run()
    {
        var (frame, due, kept) = (Time.FrameCount, items.Count, 0);
        for (var i = 0; i < due; i++)
            if (items[i].FirstFrame > frame || GoesOn(items[i].Work, frame)) items[kept++] = items[i];
        items.RemoveRange(kept, due - kept);
    }

    static bool GoesOn(IFrameRunnerWorkItem work, long frame)
    {
        try
        {
            return work.MoveNext(frame);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
