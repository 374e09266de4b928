namespace Vandrel.Engine;

/// <summary>The keys that the game answers.</summary>
public enum Key { Back, Console }
