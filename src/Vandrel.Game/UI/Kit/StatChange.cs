namespace Vandrel.UI;

/// <summary>A line that says what a figure is and what it can become.</summary>
public sealed class StatChange : Flow
{
    readonly Label before, after;

    /// <param name="size">That of the figures; the rest follows.</param>
    /// <param name="room">The width kept for the second figure, so that the arrows of several lines stand in a column.</param>
    public StatChange(string? icon, Words caption, float size, float room) : base(Axis.Horizontal) =>
        this.With(
            Picture = Icon(icon, MathF.Round(size * 1.5f)),
            Caption(caption, MathF.Max(Label.SmallestSize, size * 0.6f)).Left().Grows(),
            before = Number("", size),
            Icon("icon_arrow", size * 0.8f, Palette.Muted),
            after = Heading("", size).Colored(Palette.Leaf).Left().Wide(room)).Gap = size * 0.4f;

    public Image Picture { get; }

    public void Show(string from, string to) => (before.Text, after.Text) = (from, to);
}
