namespace Vandrel.Model;

/// <summary>What is saved of the free-cash offer.</summary>
public sealed class FreeCashModel
{
    /// <summary>The player's level has unlocked the offer.</summary>
    public Cell<bool> hasStart = new();
}
