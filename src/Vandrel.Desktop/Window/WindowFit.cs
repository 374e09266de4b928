namespace Vandrel.Desktop;

/// <summary>
/// Where the game's window goes on its monitor, from what the system said of the room there. Whatever it said, the window
/// opens, with the part that the game draws in and the title bar on the monitor as far as the monitor has room for them.
/// </summary>
static class WindowFit
{
    /// <summary>The window is never made smaller than this, in pixels.</summary>
    public const int SmallestWidth = 640, SmallestHeight = 360;

    static readonly Vector2 Smallest = new(SmallestWidth, SmallestHeight);

    /// <summary>
    /// The part of the monitor that the window is fitted into: what the system says that its panels and docks leave free,
    /// where that lies on the monitor with room for the smallest window, else the whole monitor.
    /// </summary>
    /// <param name="free">Null where the system has not said.</param>
    public static Rect Room(Rect monitor, Rect? free) =>
        free is { IsEmpty: false } said && said.Intersect(monitor) is var area && HasRoom(area.Size - Smallest) ? area : monitor;

    /// <summary>
    /// The frame that the system said the window has, unless an edge is below zero or it leaves the monitor no room for the
    /// smallest window inside it; then null, as where the system has not said.
    /// </summary>
    public static FrameEdges? Frame(FrameEdges? said, Rect monitor) =>
        said is { Left: >= 0, Top: >= 0, Right: >= 0, Bottom: >= 0 } frame && HasRoom(monitor.Size - Smallest - frame.Size)
            ? frame
            : null;

    /// <summary>
    /// Where the part of the window that the game draws in goes, and its size: the size asked for where it fits in the
    /// area with its frame, else the largest of the same shape that does, but never smaller than the window can be. It is
    /// centred, and its frame starts inside the area in any case, so that the title bar can be reached.
    /// </summary>
    public static (Vector2 Place, Vector2 Size) Fit(Vector2 asked, Rect area, FrameEdges frame)
    {
        var room = area.Size - frame.Size;
        var size = Whole(asked * Math.Clamp(MathF.Min(room.X / asked.X, room.Y / asked.Y), 0, 1));
        size = Vector2.Max(size, Smallest);
        var corner = Vector2.Max(area.Min, area.Min + Whole((area.Size - size - frame.Size) / 2));
        return (corner + frame.TopLeft, size);

        static Vector2 Whole(Vector2 pixels) => new(MathF.Floor(pixels.X), MathF.Floor(pixels.Y));
    }

    static bool HasRoom(Vector2 left) => left.X >= 0 && left.Y >= 0;
}
