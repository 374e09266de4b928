namespace Vandrel.Manager;

/// <summary>Where a tutorial step's text is shown.</summary>
public enum eMessage { TOP, CENTER, BOTTOM, NONE }
