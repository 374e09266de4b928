namespace Vandrel.Desktop;

/// <summary>The game cannot start, for a reason that the message tells the player in one line.</summary>
sealed class LaunchException(string message) : Exception(message);
