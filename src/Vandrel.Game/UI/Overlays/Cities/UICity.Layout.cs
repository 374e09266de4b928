namespace Vandrel.UI;

public sealed partial class UICity
{
    static readonly Color CargoTargetColor = Color.Hex(0xFFDB00);

    public readonly Label txtName = MapText("").Floats(Anchor.Center);

    CityFoot foot;
    CityBubbles? stateNormal;
    CityMarkers? stateEdit;

    CityBubbles Bubbles => stateNormal ?? Fitted(stateNormal = new CityBubbles(city));

    CityMarkers Markers => stateEdit ?? Fitted(stateEdit = new CityMarkers(city) { Active = IsTopDown });

    /// <summary>The room that the buildings or the dot take, around the pin.</summary>
    internal Rect Body { get; private set; }

    /// <summary>The room that the bubbles or the markers take.</summary>
    internal Rect Crown => (IsTopDown ? stateEdit?.Footprint : stateNormal?.Footprint) ?? default;

    bool IsTopDown => menuState.Value == StateEnum.Edit;

    /// <summary>The room that the name would take at a place around the city; (0, 1) is right under it.</summary>
    internal Rect NameAt(Vector2 place)
    {
        var size = txtName.Size + new Vector2(2 * txtName.Style.OutlineWidth, 0);
        return Rect.Around(place * (Body.Size + size) / 2, size);
    }

    internal void PlaceName(Vector2 place) => txtName.Position = new Vector3(NameAt(place).Center, 0);

    internal void Fit(OverlayScale scale)
    {
        txtName.FontSize = scale.NameSize + (isCargoTarget ? 3 : 0);
        var reach = IsTopDown ? new Vector2(scale.DotSide / 2) : new Vector2(city.Radius * scale.Map, scale.FootOf(city));
        Body = Rect.Between(-reach, reach);
        foot.Assumed = IsTopDown || !scale.IsRoomy ? null : reach.Y;
        stateNormal?.Fit(scale);
        stateEdit?.Fit(scale);
    }

    /// <summary>What was never built need not be built to be hidden.</summary>
    CityMarkers? MarkersFor(bool show) => show ? Markers : stateEdit;

    T Fitted<T>(T layer) where T : Widget
    {
        Add(layer);
        Fit(OverlayScale.Current);
        return layer;
    }
}
