/*
 * Tells a Flow whether its children run across or down.
 */
namespace Vandrel.Engine;

public enum Axis { Horizontal, Vertical }
