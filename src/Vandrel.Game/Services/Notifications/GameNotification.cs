namespace Vandrel;

/// <summary>News for a player who is away from the game.</summary>
public sealed record GameNotification(int Id, string Title, string Body, DateTimeOffset DeliveryTime);
