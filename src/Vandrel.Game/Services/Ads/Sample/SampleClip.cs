/*
 * Draws an animated scene as a function of time alone. The constructor builds the widget tree
 * once, with Passing recording each scenery strip and its speed; after that Seek sets the
 * position, angle, scale or opacity of the moving parts from the given second, leaving parcels to
 * Drop and puffs to Drift. Nothing is carried over from the call before, so SampleVideo can go
 * back to 0 and replay the same instance.
 */
namespace Vandrel.Ad;

/// <summary>The picture of the sample video: a little truck catches a tower of odd cargo, and drives on past the logo.</summary>
sealed class SampleClip : Widget
{
    public const float StageWidth = 880, StageHeight = 470;

    /// <summary>
    /// RoadTop and TruckTop are measured on the stage, BedTop inside the truck. The pitch is
    /// smaller than the parcel, so neighbours in the tower overlap by 74 - 56 = 18.
    /// </summary>
    const float RoadTop = 384, TruckTop = 300, BedTop = 76, ParcelSize = 74, ParcelPitch = 56;
    /// <summary>
    /// In seconds. The last parcel starts at 0.7 + 4 * 0.55 = 2.9 and settles at 3.6, shortly after
    /// the finale has begun.
    /// </summary>
    const float FirstDrop = 0.7f, DropInterval = 0.55f, FallSeconds = 0.7f, Finale = 3.4f;

    /// <summary>
    /// Listed from the bottom of the tower up: the index is the place from which Drop takes delay,
    /// height and sway.
    /// </summary>
    static readonly string[] Goods = ["cago_item_general", "cago_item_019", "cago_item_013", "cago_item_030", "cago_item_046"];

    /// <summary>Scenery two stages wide, and the units it passes in a second.</summary>
    readonly List<(Widget Strip, float Speed)> scenery = [];

    readonly Widget sun, truck, body, finale;
    readonly Image[] parcels, wheels, puffs;

    public SampleClip()
    {
        this.Sized(StageWidth, StageHeight).Clipped().With(
            new Box(Color.Hex(0x6FC3F7)) { BottomColor = Palette.Sky },
            sun = Icon("rays", 330, Color.Hex(0xFFF3B8)).Floats(Anchor.TopLeft, -70, -85),
            new Box(Palette.Yellow, Box.Round).Sized(76).Floats(Anchor.TopLeft, 57, 42),
            Passing(top: 30, speed: 30, Clouds),
            Passing(top: 150, speed: 45, () => Picture("video_mountains", 200)),
            Passing(top: RoadTop - 158, speed: 190, () => Picture("video_hills", 160)),
            new Box(Palette.Sand).Sized(StageWidth, 8).Floats(Anchor.TopLeft, 0, RoadTop),
            new Box(Color.Hex(0x66758C)).Sized(StageWidth, StageHeight - RoadTop).Floats(Anchor.TopLeft, 0, RoadTop + 8),
            Passing(top: 448, speed: 480, Dashes),
            truck = Stack().Sized(260, 140).Floats(Anchor.TopLeft, 0, TruckTop),
            finale = Column(gap: 4, new Image("logo").Sized(400, 155), MapText(Terms.SampleVideoSlogan, 26))
                .Floats(Anchor.TopRight, -36, 46));

        truck.Add(new Box(Palette.Ink.WithAlpha(0.25f), Box.Round).Sized(264, 14).Floats(Anchor.TopLeft, -2, 126));
        puffs = [.. Enumerable.Range(0, 4).Select(_ => truck.Add(new Image("video_cloud").Sized(46, 22).Floats(Anchor.TopLeft)))];
        body = truck.Add(Stack().Sized(260, 120).Floats(Anchor.TopLeft));
        // Added before the truck's picture, so that the picture covers the foot of the tower. As
        // children of the body, the parcels share its bounce.
        parcels = [.. Goods.Select(goods => body.Add(Icon(goods, ParcelSize).Floats(Anchor.TopLeft)))];
        body.Add(new Image("video_truck"));
        // Wheels belong to the truck and not to the body, so they turn without bouncing.
        wheels = [Wheel(22), Wheel(82), Wheel(184)];
    }

    /// <summary>Shows the moment this many seconds into the video.</summary>
    public void Seek(float time)
    {
        // The remainder jumps back by one stage width just when the second tile has reached the
        // first one's place. At speed 480 and 2 seconds, 960 % 880 puts the strip at -80.
        foreach (var (strip, speed) in scenery) strip.X = -(time * speed % StageWidth);
        sun.Angle = time * 14;
        // Drives in from -280 to 310, then drops back to 120 between 3.0 and 3.8 seconds; at 310
        // the truck, 260 wide, would overlap the finale.
        truck.X = -280 + 590 * Ease.OutCubic.At(time / 0.9f) - 190 * Ease.InOutSine.At((time - Finale + 0.4f) / 0.8f);
        body.Y = 1.5f * MathF.Sin(time * 17);
        foreach (var wheel in wheels) wheel.Angle = time * 700;
        for (var i = 0; i < parcels.Length; i++) Drop(parcels[i], i, time);
        // Without the cast, i / 4 would be 0 for each puff and all would coincide. Each lives 1 /
        // 1.6 = 0.625 seconds.
        for (var i = 0; i < puffs.Length; i++) Drift(puffs[i], (time * 1.6f + (float)i / puffs.Length) % 1);
        finale.Opacity = Ease.Linear.At((time - Finale) / 0.15f);
        finale.Scale = new Vector3(float.Lerp(0.4f, 1, Ease.OutBack.At((time - Finale) / 0.5f)));
    }

    /// <summary>The higher a parcel lies in the tower, the more it sways.</summary>
    static void Drop(Image parcel, int place, float time)
    {
        var fallen = Ease.OutBounce.At((time - FirstDrop - place * DropInterval) / FallSeconds);
        // Place 0 multiplies the sway to nothing, so the bottom parcel stays at X 50.
        var sway = MathF.Sin(time * 4.5f - place * 0.45f) * place;
        parcel.X = 50 + sway * (2 + place);
        // Relative to the truck: the start of -448 is -148 on the stage, hidden above its edge.
        // Place 0 lands at 10, place 4 at -214.
        parcel.Y = float.Lerp(-TruckTop - 2 * ParcelSize, BedTop + 8 - ParcelSize - place * ParcelPitch, fallen);
        parcel.Angle = sway * 3.5f + (1 - fallen) * (place % 2 == 0 ? 70 : -70);
    }

    static void Drift(Image puff, float age) =>
        (puff.X, puff.Y, puff.Opacity, puff.Scale) = (-30 - 110 * age, 92 - 36 * age, 0.9f * (1 - age), new Vector3(0.4f + age));

    // One unit too wide, so that no seam shows between a picture and its repeat.
    static Image Picture(string sprite, float height) =>
        new Image(sprite) { Fit = ImageFit.Stretch }.Sized(StageWidth + 1, height);

    static Widget Clouds() => Stack(Cloud(150, 230, 40), Cloud(100, 480, 0), Cloud(130, 700, 66)).Sized(StageWidth, 140);

    static Image Cloud(float width, float x, float y) =>
        new Image("video_cloud").Sized(width, width / 2).Floats(Anchor.TopLeft, x, y);

    static Widget Dashes() =>
        Stack([.. Enumerable.Range(0, 8)
            .Select(i => new Box(Color.White, 4).Sized(60, 8).Floats(Anchor.TopLeft, i * StageWidth / 8))])
            .Sized(StageWidth, 8);

    Widget Passing(float top, float speed, Func<Widget> tile)
    {
        // Calls the factory twice, since both halves of the strip need a widget of their own.
        var strip = Stack(tile().Floats(Anchor.TopLeft), tile().Floats(Anchor.TopLeft, StageWidth))
            .Floats(Anchor.TopLeft, 0, top);
        scenery.Add((strip, speed));
        return strip;
    }

    Image Wheel(float x) => truck.Add(Icon("video_wheel", 54).Floats(Anchor.TopLeft, x, 80));
}
