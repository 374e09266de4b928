namespace Vandrel.Engine;

/// <summary>
/// How triangles are drawn. It never changes: make a variant with <c>with</c>, and animate a renderer's tint.
/// Flat materials are drawn first, then solid ones, then transparent ones from far to near.
/// </summary>
public sealed record Material(string Name)
{
    public static readonly Material Default = new("Default");
    public static readonly Material Unlit = new("Unlit") { Lit = false };

    /// <summary>Land, water and all else that is painted on the ground.</summary>
    public static readonly Material Ground = new("Ground") { Flat = true };

    public static readonly Material Shadow = new("Shadow") { Lit = false, Transparent = true, Order = -1 };

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Whether faces are shaded by the way they look. Upward faces show their colour as written either way.</summary>
    public bool Lit { get; init; } = true;

    /// <summary>Whether the alpha of the mesh's colours counts.</summary>
    public bool Transparent { get; init; }

    /// <summary>Lies under everything else whatever its height: later paint covers earlier paint, and nothing flickers.</summary>
    public bool Flat { get; init; }

    /// <summary>Among flat and among transparent materials, the higher is drawn later.</summary>
    public int Order { get; init; }

    public Pattern Pattern { get; init; }

    /// <summary>The length after which the pattern repeats.</summary>
    public float Period { get; init; } = 10;

    /// <summary>The periods that the pattern moves on in a second.</summary>
    public float Scroll { get; init; }

    /// <summary>How far the corners drift to and fro, for surf and clouds.</summary>
    public float Sway { get; init; }

    /// <summary>Whether what lies behind shows through, by alpha or through the gaps of a pattern.</summary>
    public bool SeeThrough => Transparent || Pattern is not (Pattern.None or Pattern.Waves);
}
