namespace Vandrel.MyComponent;

/// <summary>
/// Covers a game that is too old to be played. It is on no stack and cannot be closed: the back key only gets the sound of a
/// refusal, rather than reaching the map beneath, which would minimise the game.
/// </summary>
public sealed class UpdateNotice : View<UpdateNotice>
{
    protected override UiLayer Layer => UiLayer.Blocker;

    protected override Widget Build() => Stack(
        new Box(Color.Black.WithAlpha(0.7f)),
        new WindowFrame(Terms.UpdateTitle, 780, null,
            Column(gap: 22,
                Row(gap: 24,
                    Well(Icon("app_icon", 120), Icon("icon_upgrade", 64).Floats(Anchor.BottomRight, -8, -10).Bobbing())
                        .Sized(180),
                    Body(Terms.UpdateText, 21).Left().Grows()),
                StoreButton())).Set(frame => frame.CloseX.Active = false));

    /// <summary>The notice only shows when the settings name a store, so the button always leads somewhere.</summary>
    protected override void Awake()
    {
        base.Awake();
        Root.OnBack = static () => AudioManager.Instance.PlaySound(Sfx.Require);
    }

    static PushButton StoreButton()
    {
        var button = TextButton(Terms.UpdateButton, Palette.Green, "icon_shop");
        button.Attach(new ButtonAppStore());
        return button;
    }
}
