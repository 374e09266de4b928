namespace Vandrel.UI;

/// <summary>The one line that explains a refusal or gives a hint. A new one replaces the old; the tutorial has none.</summary>
public sealed class UIToastMassage : PassingNotice<UIToastMassage>
{
    const int UsualSeconds = 4;

    public Label txtDes { get; } = Body("", 19).Colored(Color.White);

    protected override UiLayer Layer => UiLayer.Notice;

    // A hint or a refusal speaks of the screen beneath, whose back key the player means: a panel's hint stays up while
    // it is open, and a refusal on the map is no reason to keep the game from going to the background.
    protected override bool AnswersBack => false;

    /// <summary>Says no with the refusal sound, and why.</summary>
    public static void Refuse(Words reason)
    {
        AudioManager.Instance.PlaySound(Sfx.Require);
        Instance.Show(reason);
    }

    public void Show(Words message, int sec = UsualSeconds)
    {
        if (UserDataManager.Instance.data.hasTutorial.Value) return;
        txtDes.Words = message;
        Place(GameManager.Existing?.CurrentState?.SidePanelWidth ?? 0);
        Pass(sec);
    }

    protected override Widget Build() => Toast(txtDes).At(Anchor.Bottom);

    /// <summary>Above the controls at the bottom of the window, or else at the foot of the map beside a panel.</summary>
    void Place(float sidePanelWidth) => Root.Pad(sidePanelWidth + 12, 0, 12, sidePanelWidth > 0 ? 16 : 176);
}
