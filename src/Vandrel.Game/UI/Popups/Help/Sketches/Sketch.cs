using Vandrel.Art;

namespace Vandrel.UI.Guide;

/// <summary>
/// The words in which the pictures of the notices and the help book are drawn. Places are measured from the middle of the
/// ground, and what comes later lies on top.
/// </summary>
static partial class Sketch
{
    public const int RedLane = 1, BlueLane = 2, OrangeLane = 3, VioletLane = 4;

    /// <summary>Kinds of truck, by their row in the table.</summary>
    public const int SmallTruck = 0, MediumTruck = 1, LargeTruck = 7;

    /// <summary>A piece of the map.</summary>
    public static Box OnLand(params ReadOnlySpan<Widget> things) => Ground(Color.Hex(0xB9E28A), Palette.Land, things);

    public static Box OnSky(params ReadOnlySpan<Widget> things) => Ground(Palette.Sky, Color.Hex(0xC6E2FB), things);

    /// <summary>A piece of a screen's panel.</summary>
    public static Box OnPanel(params ReadOnlySpan<Widget> things) => Ground(Palette.Navy.Lighter(0.06f), Palette.Navy, things);

    /// <summary>A piece of the grey map on which trips and routes are planned.</summary>
    public static Box OnPlan(params ReadOnlySpan<Widget> things) => Ground(Color.Hex(0x949AA3), Color.Hex(0x7E848E), things);

    public static T Placed<T>(this T thing, float x, float y) where T : Widget => thing.Floats(Anchor.Center, x, y);

    /// <summary>A city at one of its stages of growth.</summary>
    public static ModelView Town(char variant, int stage, float width = 84) => Miniature(CityModels.Small(variant, stage), width);

    public static ModelView Metropolis(string name, int stage, float width) => Miniature(CityModels.Large(name, stage), width);

    /// <summary>A truck in a lane's colour, heading right unless told otherwise.</summary>
    public static TruckPreview Lorry(int lane, float width = 90, int kind = MediumTruck, bool headsLeft = false) =>
        new TruckPreview().Show(Datas.truckData[kind], lane).Sized(width, width * 0.7f)
            .Set(view => view.Shot.Yaw = headsLeft ? -115 : 115);

    /// <summary>Roads that belong to a route.</summary>
    public static Widget Route(int lane, params (float X, float Y)[] stops) =>
        Stack(new Stroke(Color.White, 15, Path(stops)), new Stroke(LaneColor(lane), 9, Path(stops)));

    /// <summary>Roads that nobody drives on.</summary>
    public static Stroke Trail(params (float X, float Y)[] stops) => new(Color.White, 5, Path(stops)) { Dashed = true };

    public static Stroke Arrow(Color color, (float X, float Y) from, (float X, float Y) to) =>
        new(color, 6, Path([from, to])) { Points = true };

    /// <summary>An arrow that curves towards <paramref name="bend"/> on its way.</summary>
    public static Stroke Arrow(Color color, (float X, float Y) from, (float X, float Y) bend, (float X, float Y) to)
    {
        const int Pieces = 16;
        var guide = Path([from, bend, to]);
        Vector2 At(float t) => Vector2.Lerp(Vector2.Lerp(guide[0], guide[1], t), Vector2.Lerp(guide[1], guide[2], t), t);
        return new(color, 6, [.. Enumerable.Range(0, Pieces + 1).Select(i => At((float)i / Pieces))]) { Points = true };
    }

    /// <summary>A round sign with a white glyph: yes, no, add or remove.</summary>
    public static Box Sign(string glyph, Color tone, float size = 38) =>
        new Box(tone, Box.Round) { BorderColor = Color.White, Shadow = 3 }.Sized(size).With(new Image(glyph).Pad(size * 0.2f));

    /// <summary>A picture in a speech bubble, as they hang over the map.</summary>
    public static MapBubble Bubble(string sprite, Color tone, float size = 52) =>
        new MapBubble(sprite, tone) { Active = true }.Set(bubble => bubble.Fit(size));

    /// <summary>A glove that taps at a place.</summary>
    public static Image Hand(float x, float y) => Icon("pointer_hand", 48).Placed(x + 5, y + 24).Bobbing(3, seconds: 1);

    static Color LaneColor(int lane) => ColorManager.Instance.ColorList[lane].color;

    static Vector2[] Path((float X, float Y)[] stops) => [.. stops.Select(stop => new Vector2(stop.X, stop.Y))];

    static Box Ground(Color top, Color bottom, ReadOnlySpan<Widget> things) =>
        new Box(top, 16) { BottomColor = bottom }.ClickThrough().With(things);

    static ModelView Miniature(Mesh city, float width) =>
        new ModelView { Model = city.ToNode("city"), Shot = { Yaw = 0, Pitch = 35 } }.Sized(width);
}
