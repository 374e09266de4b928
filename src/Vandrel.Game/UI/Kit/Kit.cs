namespace Vandrel.UI;

/// <summary>The words in which layouts are written. This file has the ones that arrange and show.</summary>
public static partial class Kit
{
    /// <summary>The picture of a truck piece, whose file name says nothing.</summary>
    public const string PieceSprite = "100009";

    /// <summary>Children side by side, centred unless one grows.</summary>
    public static Flow Row(float gap, params ReadOnlySpan<Widget> children) =>
        new Flow(Axis.Horizontal) { Gap = gap }.With(children);

    /// <summary>Children one under another, centred unless one grows.</summary>
    public static Flow Column(float gap, params ReadOnlySpan<Widget> children) =>
        new Flow(Axis.Vertical) { Gap = gap }.With(children);

    public static GridFlow Grid(int columns, float gap, params ReadOnlySpan<Widget> children) =>
        new GridFlow(columns) { Gap = gap }.With(children);

    /// <summary>Children over one another, each at its own anchor.</summary>
    public static Widget Stack(params ReadOnlySpan<Widget> children) => new Widget().With(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Widget Spacer() => new Widget().Grows();

    /// <summary>The navy panel that lists stand on.</summary>
    public static Box Panel(params ReadOnlySpan<Widget> children) => new Box(Palette.Navy, 20) { Shadow = 8 }.With(children);

    /// <summary>A white card with a lip.</summary>
    public static Box Card(params ReadOnlySpan<Widget> children) => new Box(Color.White, 16) { Lip = 4 }.With(children);

    /// <summary>The pale ground that a picture or a model stands on.</summary>
    public static Box Well(params ReadOnlySpan<Widget> children) => new Box(Palette.Sky, 16).With(children);

    /// <summary>The dark strip with a white rim that tells a passing message, and lets clicks through to what is under it.</summary>
    public static Box Toast(params ReadOnlySpan<Widget> children) =>
        new Box(Palette.Ink, 24) { BorderColor = Color.White.WithAlpha(0.85f), BorderWidth = 2, MaxWidth = 820 }
            .Pad(26, 11).ClickThrough().With(children);

    /// <summary>A capsule for a counter or a short label.</summary>
    public static Box Pill(Color color, params ReadOnlySpan<Widget> children) =>
        new Box(color, Box.Round).Pad(12, 3).With(children);

    public static Image Icon(string? sprite, float size) => new Image(sprite).Sized(size);

    /// <summary>A white glyph in a colour.</summary>
    public static Image Icon(string sprite, float size, Color tint) => Icon(sprite, size).Set(icon => icon.Color = tint);

    public static Slider Bar(Color fill, float height = 16, Color? track = null) =>
        new Slider(fill, track ?? Palette.Mist).Tall(height);

    /// <summary>Slowly turning rays, to float behind a prize on a coloured ground.</summary>
    public static Image Rays(float size, Color tint) =>
        Icon("rays", size, tint).Floats(Anchor.Center).Spinning(secondsPerTurn: 24);

    /// <summary>
    /// Rays on a blue glow of their own, for a prize that stands on the dimmed map, where bare rays look muddy.
    /// </summary>
    /// <remarks>It is zoomed rather than sized, so that all windows share one large picture in the atlas.</remarks>
    public static Image Sunburst(float zoom = 1) =>
        Rays(820, Color.White).Set(it => (it.Sprite, it.Scale) = ("sunburst", new Vector3(zoom)));

    /// <summary>Heavy and white: for navy and for buttons.</summary>
    public static Label Title(Words words, float size = 26) => new(words, TextStyles.Title) { FontSize = size };

    /// <summary>Heavy and dark: a name on a card.</summary>
    public static Label Heading(Words words, float size = 20) => new(words, TextStyles.Heading) { FontSize = size };

    public static Label Number(Words words = default, float size = 20) => new(words, TextStyles.Number) { FontSize = size };

    /// <summary>Sentences, which wrap.</summary>
    public static Label Body(Words words, float size = 20) => new(words, TextStyles.Body) { FontSize = size, Wraps = true };

    /// <summary>Small and grey: what a number means.</summary>
    public static Label Caption(Words words, float size = 14) => new(words, TextStyles.Caption) { FontSize = size };

    /// <summary>White with a navy outline, which reads on anything.</summary>
    public static Label MapText(Words words, float size = 16) => new(words, TextStyles.OnMap) { FontSize = size };
}
