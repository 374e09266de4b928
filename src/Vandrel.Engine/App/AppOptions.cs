using Microsoft.Extensions.Configuration;

namespace Vandrel.Engine;

/// <summary>What the host (the desktop, a test, a tool) gives one run of the program.</summary>
public sealed class AppOptions
{
    public required string DataDir { get; init; }
    public required Action<LogLevel, string> Log { get; init; }

    /// <summary>
    /// The wall clock and the steady one (its timestamps). The steady clock should go on while the machine sleeps, as the
    /// wall clock does: a wall clock that runs ahead of it is taken for one that is being put right. A clock that is also an
    /// <see cref="IMachineClock"/> tells the time away between two runs on the same boot.
    /// </summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// The keys that the program keeps in <see cref="App.Preferences"/>, so that a value whose key the disk spoiled is still
    /// found under it.
    /// </summary>
    public IReadOnlyCollection<string> StoredKeys { get; init; } = [];

    public IConfiguration Settings { get; init; } = new ConfigurationBuilder().Build();

    /// <summary>Fixes the random source; a player's run leaves it open.</summary>
    public int? Seed { get; init; }

    public bool IsDevelopment { get; init; }

    /// <summary>False when nothing will be seen or heard, so that art which only costs time need not be made.</summary>
    public bool IsPresented { get; init; } = true;

    /// <summary>The device services, each found by an interface that it implements.</summary>
    public List<object> Services { get; init; } = [];
}
