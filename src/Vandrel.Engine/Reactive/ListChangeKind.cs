/*
 * Tells a ListChange's reader whether one place changed or, for Reset, everything.
 */
namespace Vandrel.Engine;

public enum ListChangeKind { Add, Remove, Replace, Reset }
