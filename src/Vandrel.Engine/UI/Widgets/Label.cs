namespace Vandrel.Engine;

/// <summary>
/// A text, with <c>&lt;color=#RRGGBB&gt;</c> markup. It is as large as its words; given less room it shrinks to fit,
/// and at the smallest readable size a line ends in an ellipsis.
/// </summary>
public sealed class Label : Widget
{
    public const float SmallestSize = 13;

    /// <summary>
    /// The height of a capital, in sizes. Centring capitals looks right in a button; centring the line does not.
    /// </summary>
    const float CapHeight = 0.714f;

    readonly TextBlock block = new();
    readonly GlyphRun run = new();
    Words words;
    string text = "";
    (long Number, Func<long, string>? Format) shown;
    bool isRead;
    float fittedSize;

    public Label(Words words, TextStyle style)
    {
        (Style, FontSize, Color, OutlineColor) = (style, style.Size, style.Color, style.OutlineColor);
        Words = words;
    }

    public TextStyle Style { get; }

    /// <summary>Set to a term id or a text.</summary>
    public Words Words
    {
        get => words;
        set
        {
            (words, shown) = (value, default);
            Translate();
        }
    }

    /// <summary>What it says, with any markup.</summary>
    public string Text { get => text; set => Words = value; }

    public float FontSize { get; set => Relayout(ref field, value); }
    public Color Color { get; set; }
    public Color OutlineColor { get; set; }
    public Align TextAlign { get; set => Relayout(ref field, value); } = Align.Center;

    /// <summary>Whether long lines break at blanks.</summary>
    public bool Wraps { get; set => Relayout(ref field, value); }

    /// <summary>True when the text does not fit its room even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>For a number shown every frame: it is turned into text only when it has changed.</summary>
    public void ShowNumber(long number, Func<long, string> format)
    {
        if (shown == (number, format)) return;
        Text = format(number);
        shown = (number, format);
    }

    /// <summary>Takes up the current language.</summary>
    internal void Translate()
    {
        var translated = words.ToString();
        if (translated == text) return;
        (text, isRead) = (translated, false);
        Relayout();
    }

    protected override Vector2 MeasureContent(float width)
    {
        Break(width, FontSize);
        return new Vector2(MathF.Ceiling(block.Width * FontSize), MathF.Ceiling(block.Lines.Count * FontSize * Style.LineHeight));
    }

    protected override void ArrangeContent(Rect area)
    {
        var smallest = MathF.Min(SmallestSize, FontSize);
        for (fittedSize = FontSize; (Overflows = !Fits(area.Size)) && fittedSize > smallest;)
            fittedSize = MathF.Max(smallest, fittedSize - 1);
        run.Invalidate();
        base.ArrangeContent(area);
    }

    protected override void Paint(Painter painter)
    {
        if (text.Length == 0 || painter.IsOutside(Area.Grow(FontSize))) return;
        if (run.IsStale(painter)) Typeset(painter, Padding.Shrink(Area));
        run.Draw(painter, Color, OutlineColor);
    }

    bool Fits(Vector2 room)
    {
        Break(room.X, fittedSize);
        var height = ((block.Lines.Count - 1) * Style.LineHeight + 1) * fittedSize;
        return block.Width * fittedSize <= room.X + 0.5f && (height <= room.Y + 0.5f || text.Length == 0);
    }

    void Break(float width, float size)
    {
        if (!isRead) block.Read(text, Style.Font);
        isRead = true;
        block.Break(Wraps ? width / size : float.PositiveInfinity);
    }

    void Typeset(Painter painter, Rect area)
    {
        run.Clear(painter);
        Break(area.Width, fittedSize);
        if (Wraps && TextAlign == Align.Center) block.Balance();
        var pitch = fittedSize * Style.LineHeight;
        var baseline = area.Center.Y - (block.Lines.Count - 1) * pitch / 2 + CapHeight * fittedSize / 2;
        foreach (var line in block.Lines)
        {
            TypesetLine(painter, line, area, baseline);
            baseline += pitch;
        }
    }

    void TypesetLine(Painter painter, TextBlock.Line line, Rect area, float baseline)
    {
        var spare = area.Width - line.Width * fittedSize;
        var x = area.X + MathF.Max(0, TextAlign switch { Align.Start => 0, Align.End => spare, _ => spare / 2 });
        for (var i = line.Start; i < line.End; i++)
        {
            var letter = block.Letters[i];
            var isCut = spare < -0.5f && x + (letter.Glyph.Advance + Style.Font['…'].Advance) * fittedSize > area.Right;
            if (isCut) letter = new TextBlock.Letter('…', Style.Font['…'], letter.Color);
            run.Add(painter, letter, new Vector2(x, baseline), fittedSize, Style.OutlineWidth);
            if (isCut) return;
            x += letter.Glyph.Advance * fittedSize;
        }
    }
}
