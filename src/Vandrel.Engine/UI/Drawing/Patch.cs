namespace Vandrel.Engine;

/// <summary>A picture's place in the atlas, in texels. A glyph's corner is where its top left lies from the pen.</summary>
readonly record struct Patch(AtlasPage Page, Rect Texels, Vector2 Corner);
