namespace Vandrel.Engine;

/// <summary>Which corners of a rectangle are rounded.</summary>
[Flags]
public enum Corners
{
    TopLeft = 1, TopRight = 2, BottomLeft = 4, BottomRight = 8,
    Top = TopLeft | TopRight, Bottom = BottomLeft | BottomRight, Left = TopLeft | BottomLeft, Right = TopRight | BottomRight,
    All = Top | Bottom,
}
