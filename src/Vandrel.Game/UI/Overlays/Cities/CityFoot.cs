namespace Vandrel.UI;

/// <summary>
/// Holds a city's name against the edge of its ground. The name is laid out for the middle of the view, but the tilted
/// camera draws a near city larger and a far one smaller.
/// </summary>
sealed class CityFoot : Widget
{
    readonly City city;

    public CityFoot(City city)
    {
        this.city = city;
        this.Sized(0).Floats(Anchor.Center);
    }

    /// <summary>How far below the city's centre the layout took its ground to end; null leaves the name as laid out.</summary>
    public float? Assumed { get; set; }

    protected override Vector2 Shift => Assumed is { } assumed ? new Vector2(0, MathF.Round(Seen - assumed)) : default;

    float Seen => (ScreenY(city.Position - Vector3.UnitZ * city.Radius) - ScreenY(city.Position)) / App.Current.Display.Scale;

    static float ScreenY(Vector3 place) => Camera.Main!.WorldToScreen(place).Y;
}
