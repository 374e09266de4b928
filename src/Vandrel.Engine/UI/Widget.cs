namespace Vandrel.Engine;

/// <summary>
/// A rectangle of the interface, in units of a 1280 by 720 screen with y running down. By itself it draws nothing
/// and stacks its children, each placed by its own anchor.
/// </summary>
public partial class Widget : Node
{
    /// <summary>Multiplies down the tree.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Drains the colour of the widget and all in it: the look of what is not available.</summary>
    public bool Grayed { get; set; }

    /// <summary>Degrees clockwise about the pivot.</summary>
    public float Angle { get; set; }

    /// <summary>The point, from 0 to 1 across the widget, about which it scales and turns.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Cuts off what its children draw outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>A passing displacement, kept apart from the position so that a shake never leaves the widget astray.</summary>
    public Vector2 Jolt { get; set; }

    /// <summary>Where it is in the window, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            App.Current.Ui.Layout();
            return Area.Transform(ToScreen);
        }
    }

    /// <summary>Its own rectangle, in its own units.</summary>
    protected Rect Area => new(Vector2.Zero, Size);

    /// <summary>A displacement that a subclass works out for itself.</summary>
    protected virtual Vector2 Shift => Vector2.Zero;

    /// <summary>A scale that a subclass works out for itself, for looks only: the pointer does not feel it.</summary>
    protected virtual float Swell => 1;

    /// <summary>Lets a subclass skip its whole tree in drawing and hit testing.</summary>
    protected virtual bool IsCulled => false;

    internal Matrix3x2 ToScreen => Parent is Widget parent ? ToParent * parent.ToScreen : ToParent;

    internal virtual Matrix3x2 ToParent
    {
        get
        {
            var move = Matrix3x2.CreateTranslation(Bounds.Min + new Vector2(X, Y) + Jolt + Shift);
            if (Angle == 0 && Scale is { X: 1, Y: 1 }) return move;
            var pivot = Pivot * Size;
            return Matrix3x2.CreateScale(Scale.X, Scale.Y, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), pivot) * move;
        }
    }

    /// <summary>A point of the window, in pixels, in this widget's own units.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        App.Current.Ui.Layout();
        return Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
    }

    /// <summary>Draws the widget itself into <see cref="Area"/>, under its children.</summary>
    protected virtual void Paint(Painter painter) { }

    /// <summary>Draws over its children.</summary>
    protected virtual void PaintOver(Painter painter) { }

    internal void Draw(Painter painter)
    {
        if (Opacity <= 0 || IsCulled) return;
        var outer = painter.State;
        var toParent = Swell == 1 ? ToParent : Matrix3x2.CreateScale(Swell, Size / 2) * ToParent;
        var transform = toParent * outer.Transform;
        var clip = Clips ? outer.Clip.Intersect(Area.Transform(transform)) : outer.Clip;
        if (clip.IsEmpty) return;

        var inner = painter.State = new PaintState(transform, outer.Opacity * MathF.Min(1, Opacity), outer.Grayed || Grayed, clip);
        Paint(painter);
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget { Active: true } child) child.Draw(painter);
        painter.State = inner;
        PaintOver(painter);
        painter.State = outer;
    }
}
