using System.Text;

namespace Vandrel.Engine;

/// <summary>A text with its markup read, which can be broken into lines. Widths are for a size of 1.</summary>
sealed class TextBlock
{
    const string OpenTag = "<color=", CloseTag = "</color>";

    /// <summary>A letter's colour is null outside any colour tag.</summary>
    public readonly record struct Letter(int Character, Glyph Glyph, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];
    public float Width { get; private set; }

    public void Read(ReadOnlySpan<char> text, Font font)
    {
        Letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            int length;
            if (text.StartsWith(CloseTag))
            {
                (color, length) = (null, CloseTag.Length);
            }
            else if (text.StartsWith(OpenTag) && text.IndexOf('>') is > 0 and var end
                && Color.TryParse(text[OpenTag.Length..end], out var set))
            {
                (color, length) = (set, end + 1);
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                Letters.Add(new Letter(rune.Value, font[rune.Value == '\n' ? ' ' : rune.Value], color));
            }
            text = text[length..];
        }
    }

    /// <summary>Breaks at line feeds, and at the last blank before a line grows wider than <paramref name="width"/>.</summary>
    public void Break(float width)
    {
        Lines.Clear();
        Width = 0;
        var (start, blank, pen) = (0, -1, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            var character = Letters[i].Character;
            pen += Letters[i].Glyph.Advance;
            if (character == ' ') blank = i;
            if (character != '\n' && (character == ' ' || pen <= width + 1e-3f || blank < start)) continue;
            i = character == '\n' ? i : blank;
            AddLine(start, i);
            (start, pen) = (i + 1, 0);
        }
        AddLine(start, Letters.Count);
    }

    /// <summary>Breaks again as narrowly as the same number of lines allows, so that no word is left alone on the last.</summary>
    public void Balance()
    {
        var count = Lines.Count;
        if (count < 2) return;
        float narrowest;
        do
        {
            narrowest = Width;
            Break(narrowest - 0.01f);
        }
        while (Lines.Count == count && Width < narrowest);
        Break(narrowest);
    }

    void AddLine(int start, int end)
    {
        while (end > start && Letters[end - 1].Character == ' ') end--;
        var width = 0f;
        for (var i = start; i < end; i++) width += Letters[i].Glyph.Advance;
        Lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }
}
