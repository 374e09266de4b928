/*
 * Measures the grid by its largest child, then splits the area it is given evenly, so cells can
 * differ from the measured size.
 */
namespace Vandrel.Engine;

/// <summary>Children in equal cells, row by row. The cells stretch to fill the grid's own size.</summary>
public sealed class GridFlow(int columns) : Widget
{
    public float Gap { get; set => Relayout(ref field, value); }

    protected override Vector2 MeasureContent(float width)
    {
        var cell = Vector2.Zero;
        // One gap is added so that each column has its own: width 310, gap 10 and 4 columns give
        // 320 / 4 - 10 = 70.
        foreach (var child in InFlow) cell = Vector2.Max(cell, child.Measure((width + Gap) / columns - Gap));
        // With no children the height would come to minus one gap, hence the floor at zero.
        return Vector2.Max(Vector2.Zero, (cell + new Vector2(Gap)) * new Vector2(columns, Rows()) - new Vector2(Gap));
    }

    protected override void ArrangeContent(Rect area)
    {
        var pitch = (area.Size + new Vector2(Gap)) / new Vector2(columns, Rows());
        var index = 0;
        foreach (var child in InFlow)
        {
            child.Place(new Rect(area.Min + pitch * new Vector2(index % columns, index / columns), pitch - new Vector2(Gap)));
            index++;
        }
    }

    int Rows()
    {
        var count = 0;
        foreach (var _ in InFlow) count++;
        return (count + columns - 1) / columns;
    }
}
