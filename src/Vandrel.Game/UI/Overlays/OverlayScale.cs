namespace Vandrel.UI;

/// <summary>
/// The sizes of the map's overlays at a zoom. They shrink far less than the map does: enough to keep clear of the next city,
/// never so much that they are hard to read or to hit.
/// </summary>
/// <param name="Map">Interface units to one world unit in the middle of the view.</param>
public readonly record struct OverlayScale(float Map)
{
    public static OverlayScale Current =>
        new(App.Current.Display.Size.Y / App.Current.Display.Scale / (2 * WorldMap.Instance.camera.Zoom));

    /// <summary>Whether the view is so wide that signs keep to the essentials.</summary>
    public bool IsFar => Map < 1.35f;

    /// <summary>Whether the view is so close that every name has room under its city.</summary>
    public bool IsRoomy => Map >= 1.9f;

    public float NameSize => Between(Label.SmallestSize, 18);
    public float BubbleSide => Between(32, 58);
    public float DotSide => MathF.Max(Between(22, 38), MathF.Round(Map * 7) * 2);
    public float RoadButtonSide => Between(31, 54);

    /// <summary>How far below a city's centre its ground ends, in the tilted view.</summary>
    public float FootOf(City city) => city.Radius * Map * 0.78f;

    /// <summary>How far above a city's centre its roofs end, in the tilted view.</summary>
    public float RoofOf(City city) => (city.IsMega() ? 31 : 18) * Map;

    /// <summary>Whole units, so that most frames of a zoom lay nothing out.</summary>
    float Between(float far, float near) => MathF.Round(float.Lerp(far, near, Math.Clamp((Map - 1) / 1.6f, 0, 1)));
}
