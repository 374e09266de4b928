namespace Vandrel.Model;

/// <summary>What is saved of the speed booster for videos.</summary>
public sealed class OperationManagerModel
{
    /// <summary>Videos counted towards the bonus crate.</summary>
    public Cell<int> rewardIndex = new();

    /// <summary>When the cooldown after a bonus crate ends.</summary>
    public Cell<DateTimeOffset> endTime = new();

    /// <summary>That cooldown is running.</summary>
    public Cell<bool> crate_delay = new();

    /// <summary>The player's level has unlocked the booster.</summary>
    public Cell<bool> startEvent = new();
}
