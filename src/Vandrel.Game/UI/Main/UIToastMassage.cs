namespace Vandrel.UI;

/// <summary>The one line that explains a refusal or gives a hint. A new one replaces the old; the tutorial has none.</summary>
public sealed class UIToastMassage : View<UIToastMassage>
{
    const float FadeSeconds = 0.5f;
    const int UsualSeconds = 4;

    readonly SerialDisposable hideTimer = new();

    public Label txtDes { get; } = Body("", 19).Colored(Color.White);

    protected override UiLayer Layer => UiLayer.Notice;

    /// <summary>Says no with the refusal sound, and why.</summary>
    public static void Refuse(Words reason)
    {
        AudioManager.Instance.PlaySound(Sfx.Require);
        Instance.Show(reason);
    }

    public void Show(Words message, int sec = UsualSeconds)
    {
        if (UserDataManager.Instance.data.hasTutorial.Value) return;
        (txtDes.Words, Root.Opacity, Node.Active) = (message, 0, true);
        Place(GameManager.Existing?.CurrentState?.SidePanelWidth ?? 0);
        Root.FadeTo(1, FadeSeconds);
        hideTimer.Disposable = Node.After(sec, Hide);
    }

    /// <summary>Fades it out.</summary>
    public void Hide()
    {
        if (Node.Active) Root.FadeTo(0, FadeSeconds).OnComplete(Close);
    }

    /// <summary>Takes it away at once.</summary>
    public void Close()
    {
        Node.KillTweens();
        Node.Active = false;
    }

    protected override Widget Build() => Toast(txtDes).At(Anchor.Bottom);

    /// <summary>Above the controls at the bottom of the window, or else at the foot of the map beside a panel.</summary>
    void Place(float sidePanelWidth) => Root.Pad(sidePanelWidth + 12, 0, 12, sidePanelWidth > 0 ? 16 : 176);
}
