namespace Vandrel.Engine;

public partial class Widget
{
    /// <summary>Whether the pointer stops here. Panels and buttons do; texts, pictures and groups let it through.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through the widget and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>True for what lies on the map, so that the map can be dragged and zoomed from there.</summary>
    protected internal virtual bool SharesPointerWithMap => false;

    /// <summary>
    /// Offered the start of a drag, or a turn of the wheel, that nothing inside it took. Returning true takes it,
    /// and with the start of a drag also the rest. Every press inside it is told as well.
    /// </summary>
    protected internal virtual bool OnGesture(PointerEvent gesture) => false;

    /// <summary>The topmost widget at a point in the parent's units that passes the test.</summary>
    internal Widget? HitTest(Vector2 point, Func<Widget, bool> test)
    {
        if (!Active || IgnoresPointer || IsCulled || !Matrix3x2.Invert(ToParent, out var toLocal)) return null;
        point = Vector2.Transform(point, toLocal);
        var inside = Area.Contains(point);
        if (Clips && !inside) return null;
        for (var i = Children.Count - 1; i >= 0; i--)
            if ((Children[i] as Widget)?.HitTest(point, test) is { } hit) return hit;
        return inside && test(this) ? this : null;
    }

    /// <summary>This widget or the nearest one around it that is a <typeparamref name="T"/>.</summary>
    public T? Enclosing<T>() where T : class => this as T ?? (Parent as Widget)?.Enclosing<T>();
}
