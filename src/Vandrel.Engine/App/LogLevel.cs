namespace Vandrel.Engine;

/// <summary>How much a line of the log matters. An error fails any test that logs it.</summary>
public enum LogLevel { Info, Warning, Error }
