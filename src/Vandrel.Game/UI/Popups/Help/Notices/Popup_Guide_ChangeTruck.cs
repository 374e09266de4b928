using static Vandrel.UI.Guide.Sketch;

namespace Vandrel.UI.Guide;

/// <summary>Warns that a truck which leaves its route loses its cargo. It is shown with the action that changes it.</summary>
public sealed class Popup_Guide_ChangeTruck : Notice<Popup_Guide_ChangeTruck>
{
    public PushButton btnLeft { get; private set; } = null!;
    public PushButton btnRight { get; private set; } = null!;

    protected override Widget Build() => Layout(Terms.CargoAboardTitle,
        OnSky(
            Lorry(RedLane, 210, headsLeft: true).Placed(-165, 14),
            Arrow(Palette.Red, (-60, 45), (135, 45)),
            Icon("cago_item_general", 66).Placed(-20, -22), Icon("cago_item_030", 56).Placed(50, -48),
            Icon("cago_item_010", 66).Placed(118, -30),
            Icon("icon_trash", 124).Placed(212, 20)),
        Terms.CargoAboardText,
        btnLeft = TextButton(Terms.Cancel, Palette.Blue).OnClick(() => Dismiss()),
        btnRight = TextButton(Terms.RowChange, Palette.Orange).OnClick(() => Dismiss(OnClose)));
}
