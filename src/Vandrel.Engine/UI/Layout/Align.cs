namespace Vandrel.Engine;

/// <summary>Where something sits along one axis. A widget with a size of its own is centred by Stretch.</summary>
public enum Align { Stretch, Start, Center, End }
