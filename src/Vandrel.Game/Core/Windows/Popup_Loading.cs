namespace Vandrel.UI.Popup;

/// <summary>Holds the game up while a video or a purchase is pending. Only whoever waits for the result closes it.</summary>
public sealed class Popup_Loading : Popup_Base<Popup_Loading>
{
    /// <summary>It has no close button, which also makes it deaf to the back key.</summary>
    protected override Widget Build() =>
        Panel(Column(gap: 14, Icon("icon_spinner", 64).Spinning(secondsPerTurn: 1), Title(Terms.PleaseWait, 18)))
            .Sized(220, 170).At(Anchor.Center);
}
