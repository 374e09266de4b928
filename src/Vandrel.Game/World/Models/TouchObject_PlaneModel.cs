namespace Vandrel.Model;

/// <summary>What is saved of the bonus planes.</summary>
public sealed class TouchObject_PlaneModel
{
    /// <summary>Cash that planes have paid since the last daily reset.</summary>
    public Cell<int> cashCount = new();

    /// <summary>The next daily reset.</summary>
    public Cell<DateTimeOffset> nextTime = new();
}
