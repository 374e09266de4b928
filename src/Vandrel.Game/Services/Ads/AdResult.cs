namespace Vandrel.Ad;

/// <summary>How a request for a video ended. Analytics get these by number.</summary>
public enum AdResult
{
    /// <summary>Watched to its reward.</summary>
    Success,
    /// <summary>Closed before the reward.</summary>
    Cancle,
    /// <summary>There was no video to show.</summary>
    NoFill,
}
