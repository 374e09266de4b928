/*
 * Pairs one alignment per axis, which Widget.Place turns into an offset and a length: Start hugs
 * the left or top, End the right or bottom, and Stretch takes the slot up to the widget's maximum,
 * unless the widget has its own size.
 */
namespace Vandrel.Engine;

/// <summary>Where a widget sits in the room that its parent gives it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    /// <summary>
    /// The zero value, so a widget holds it until its Anchor is set.
    /// </summary>
    public static readonly Anchor Fill = default;
    public static readonly Anchor Center = new(Align.Center, Align.Center);
    public static readonly Anchor TopLeft = new(Align.Start, Align.Start);
    public static readonly Anchor Top = new(Align.Center, Align.Start);
    public static readonly Anchor TopRight = new(Align.End, Align.Start);
    public static readonly Anchor Left = new(Align.Start, Align.Center);
    public static readonly Anchor Right = new(Align.End, Align.Center);
    public static readonly Anchor BottomLeft = new(Align.Start, Align.End);
    public static readonly Anchor Bottom = new(Align.Center, Align.End);
    public static readonly Anchor BottomRight = new(Align.End, Align.End);
    public static readonly Anchor TopEdge = new(Align.Stretch, Align.Start);
    public static readonly Anchor BottomEdge = new(Align.Stretch, Align.End);
    public static readonly Anchor RightEdge = new(Align.End, Align.Stretch);
}
