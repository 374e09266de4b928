/*
 * Holds the colours that the models name through a static using, so changing one recolours each
 * model that names it. Variations are derived on the spot with Lighter and follow their base
 * colour.
 */
namespace Vandrel.Art;

/// <summary>The paint box that all models share.</summary>
static class ModelColors
{
    /// <summary>
    /// Far more than snow: the rim of the paving, walls, clouds and lane markings use it too.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xF7FAFD);
    public static readonly Color Cream = Color.Hex(0xFFF1D2);
    public static readonly Color Chrome = Color.Hex(0xDCE5EE);
    public static readonly Color Steel = Color.Hex(0x9AA9BB);
    public static readonly Color Slate = Color.Hex(0x56657C);
    public static readonly Color Charcoal = Color.Hex(0x39445A);
    public static readonly Color Rubber = Color.Hex(0x252C3B);
    /// <summary>
    /// Inside CityStyle this name means the style's own Glass property, which hides this field.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x35608F);
    public static readonly Color Glint = Color.Hex(0x8CC8F2);
    public static readonly Color Lamp = Color.Hex(0xFFF6B8);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color Amber = Color.Hex(0xFF9200);
    public static readonly Color Cherry = Color.Hex(0xF2545B);
    public static readonly Color Brick = Color.Hex(0xDD7358);
    public static readonly Color Pink = Color.Hex(0xF0559B);
    public static readonly Color Violet = Color.Hex(0x8A62E0);
    public static readonly Color Azure = Color.Hex(0x2F9BF0);
    public static readonly Color Teal = Color.Hex(0x22B5A9);
    public static readonly Color Emerald = Color.Hex(0x3FC25B);
    public static readonly Color Leaf = Color.Hex(0x45A85A);
    public static readonly Color Lawn = Color.Hex(0xA6D672);
    /// <summary>
    /// Also the window colour of some city styles, so a change reaches beyond ponds.
    /// </summary>
    public static readonly Color Water = Color.Hex(0x62C4EC);
    public static readonly Color Sand = Color.Hex(0xF3E3B0);
    public static readonly Color Timber = Color.Hex(0xE2AE6C);
    public static readonly Color Bark = Color.Hex(0x96633D);
}
