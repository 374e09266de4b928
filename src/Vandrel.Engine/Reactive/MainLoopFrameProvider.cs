namespace Vandrel.Engine;

/// <summary>Puts the stream operators that count frames on the update phase of the thread's app.</summary>
sealed class MainLoopFrameProvider : FrameProvider
{
    public override long GetFrameCount() => Time.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback) => App.Current.Update.Register(callback);
}
