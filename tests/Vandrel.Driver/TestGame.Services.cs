namespace Vandrel.Tests;

// Videos and analytics.
public sealed partial class TestGame
{
    /// <summary>Every analytics event so far, those of earlier launches included.</summary>
    public List<AnalyticsEvent> Analytics
    {
        get
        {
            using var file = File.Open(
                Folder[AnalyticsFile.FileName], FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
            return [.. new StreamReader(file).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(AnalyticsEvent.Parse)];
        }
    }

    public List<AnalyticsEvent> Sent(string eventName) => Analytics.FindAll(sent => sent.Name == eventName);

    /// <summary>Sits through the video that was just asked for, until the game has its result.</summary>
    public TestGame WatchVideo()
    {
        WaitUntil(IsOpen<SampleVideo>, seconds: 2);
        WaitUntil(() => !IsOpen<SampleVideo>());
        return AwaitVideoResult();
    }

    /// <summary>Closes the video that was just asked for before it has earned anything.</summary>
    public TestGame CancelVideo()
    {
        WaitUntil(IsOpen<SampleVideo>, seconds: 2);
        Tap(SampleVideo.Instance.btnClose);
        return AwaitVideoResult();
    }

    /// <summary>The next video takes a few seconds to load after the last.</summary>
    public TestGame WaitForVideo()
    {
        WaitUntil(() => AdManager.Instance.IsLoadedReward.Value);
        return this;
    }

    TestGame AwaitVideoResult()
    {
        WaitUntil(() => !AdManager.Instance.IsShowing, seconds: 1);
        Frames(2);
        return this;
    }
}
