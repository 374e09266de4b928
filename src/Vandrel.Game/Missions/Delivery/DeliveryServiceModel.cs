namespace Vandrel.Model;

/// <summary>What is saved of the five-stage delivery event.</summary>
public sealed class DeliveryServiceModel
{
    /// <summary>The stage that the truck is heading for, or whose reward is offered.</summary>
    public Cell<int> targetIndex = new();

    public Cell<DateTimeOffset> startTime = new();

    /// <summary>When the truck reaches its stage, or the next cycle begins.</summary>
    public Cell<DateTimeOffset> endTime = new();

    /// <summary>Stages claimed in this cycle.</summary>
    public Cell<int> rewardIndex = new();

    public Cell<bool> isMove = new();
    public Cell<bool> hasReward = new(true);

    /// <summary>A cycle is running.</summary>
    public Cell<bool> hasEvent = new();

    /// <summary>The player's level has unlocked the event.</summary>
    public Cell<bool> startEvent = new();
}
