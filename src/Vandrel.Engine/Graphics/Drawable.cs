namespace Vandrel.Engine;

/// <summary>A component that cameras can see.</summary>
public abstract class Drawable : Component
{
    /// <summary>Multiplies every colour; its alpha fades the whole.</summary>
    public Color Tint { get; set; } = Color.White;

    internal abstract void AddTo(DrawList list);
}
