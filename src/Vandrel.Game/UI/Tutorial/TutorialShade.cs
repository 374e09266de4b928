namespace Vandrel.UI;

/// <summary>Dims all but what the tutorial points at, and keeps every click, drag and wheel turn from the game.</summary>
public sealed class TutorialShade : Button
{
    static readonly Color Dim = Color.Hex(0x0B1626, 0.42f);

    readonly TutorialPointer pointer;

    public TutorialShade(TutorialPointer pointer) => (this.pointer, Reacts) = (pointer, false);

    protected override void Paint(Painter painter)
    {
        var hole = Rect.Around(pointer.Lit.Center, pointer.Lit.Size * 2 + new Vector2(220));
        if (pointer.Active) painter.Spotlight(Area, hole, Dim);
        else painter.Fill(Area, Dim);
    }
}
