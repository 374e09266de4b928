namespace Vandrel.Engine;

/// <summary>One frame of the interface, back to front. Four vertices make a quad, clockwise from its top left.</summary>
public sealed class UiDrawList
{
    public List<UiVertex> Vertices { get; } = [];
    public List<UiBatch> Batches { get; } = [];

    /// <summary>The largest part of the window, in pixels, where nothing of the world shows through.</summary>
    public Rect Cover { get; internal set; }
}
