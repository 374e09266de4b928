namespace Vandrel.Tests;

/// <summary>The machine that a test's game runs on. It lasts across relaunches.</summary>
public sealed class TestSetup
{
    public TestClock Clock { get; init; } = new();
    public int Seed { get; init; } = 1;
    public bool IsDevelopment { get; init; }
    public Vector2 WindowSize { get; set; } = TestApp.Stage ?? Display.ReferenceSize;
    public Dictionary<string, string?> Settings { get; init; } = [];

    /// <summary>Device services, which take precedence over the driver's own.</summary>
    public List<object> Services { get; init; } = [];
}
