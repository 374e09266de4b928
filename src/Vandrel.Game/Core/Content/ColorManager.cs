using System.Collections.Immutable;
using Vandrel.Art;

namespace Vandrel;

/// <summary>The colours of the lanes, which a truck shares with the roads it owns.</summary>
public sealed class ColorManager : MonoSingleton<ColorManager>
{
    /// <summary>One lane colour: for icons and rows, for the strip on a road, and for a truck's livery.</summary>
    public sealed class ColorValue(Color color)
    {
        public readonly Color color = color;
        public readonly Material roadMaterial = new("M_road") { Color = color, Lit = false };
        public readonly Material truckMaterial = new(TruckModels.LiveryName) { Color = color };
    }

    // Neighbours lie far apart in hue, since a new player's lanes take them in this order.
    static readonly ImmutableArray<ColorValue> Lanes =
    [
        Lane(0xB9C3D1), // no lane
        Lane(0xF5333F), // red
        Lane(0x2479FF), // blue
        Lane(0xFF9200), // orange
        Lane(0xA24BF5), // violet
        Lane(0x10B556), // green
        Lane(0xFF72C6), // pink
        Lane(0x14D0EB), // cyan
        Lane(0xF7D410), // yellow
        Lane(0x8F4514), // brown
        Lane(0x96DC1E), // lime
    ];

    /// <summary>By a truck's colour index. Entry 0 is for roads without a truck and trucks without a lane.</summary>
    public ImmutableArray<ColorValue> ColorList => Lanes;

    static ColorValue Lane(uint rgb) => new(Color.Hex(rgb));
}
