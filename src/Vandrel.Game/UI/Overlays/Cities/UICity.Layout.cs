namespace Vandrel.UI;

public sealed partial class UICity
{
    static readonly Color CargoTargetColor = Color.Hex(0xFFDB00);

    public readonly Label txtName = MapText("").Floats(Anchor.Top);

    CityBubbles? stateNormal;
    CityMarkers? stateEdit;

    CityBubbles Bubbles => stateNormal ?? Fitted(stateNormal = new CityBubbles(city));

    CityMarkers Markers => stateEdit ?? Fitted(stateEdit = new CityMarkers(city) { Active = menuState.Value == StateEnum.Edit });

    /// <summary>Keeps the name at the foot of the buildings, or of the dot, and the bubbles over the roofs.</summary>
    internal void Fit(OverlayScale scale)
    {
        txtName.FontSize = scale.NameSize + (isCargoTarget ? 3 : 0);
        txtName.Y = menuState.Value == StateEnum.Edit ? scale.DotSide / 2 + 1 : scale.FootOf(city);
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
