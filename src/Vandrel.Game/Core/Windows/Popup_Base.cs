namespace Vandrel.UI.Popup;

/// <summary>
/// A modal window: a dim panel over the game, and contents that scale in. While it is open its state is on the game's
/// stack; taking that state off is what closes it.
/// </summary>
public abstract class Popup_Base<T> : View<T> where T : Popup_Base<T>, new()
{
    const float Dimness = 0.7f;

    Box dim = null!;

    public Button btnBlackPanel { get; private set; } = null!;

    /// <summary>Set by <see cref="Frame"/>; a window with a frame of its own sets it if it has one.</summary>
    public Button? btnCloseX { get; protected set; }

    /// <summary>What <see cref="View{T}.Build"/> made.</summary>
    public Widget contents { get; private set; } = null!;

    /// <summary>Runs after the close button has closed the window.</summary>
    protected Action? OnClose { get; set; }

    /// <summary>For the subscriptions of one showing: cleared when the window closes.</summary>
    protected CompositeDisposable WhileOpen { get; } = [];

    /// <summary>The title of the <see cref="Frame"/>.</summary>
    protected Label txtTitle { get; private set; } = null!;

    protected override UiLayer Layer => UiLayer.Window;

    public virtual void Show() => Show(null);

    public void Show(Action? _OnConfirm)
    {
        OnClose = _OnConfirm;
        Node.BringToFront();
        Node.Active = true;
        GameManager.Instance.PushPopupState(this);
        contents.ScaleFrom(0.9f, 0.3f).Ease(Ease.OutCubic);
    }

    /// <summary>Hides the window and leaves the stack alone. Its state calls this on leaving.</summary>
    public virtual void Close() => Close(true);

    public void Close(bool isSound)
    {
        if (isSound) AudioManager.Instance.PlaySound(Sfx.ButtonCancel);
        WhileOpen.Clear();
        Node.Active = false;
    }

    public virtual void BackKey() => btnBlackPanel.Click();

    /// <summary>Closes the window by taking its state off the stack, and only then runs what follows.</summary>
    protected void Dismiss(Action? then = null)
    {
        GameManager.Instance.fsm.PopState();
        then?.Invoke();
    }

    /// <summary>The usual frame, with its title and close button. Without a height it is as tall as its body.</summary>
    protected WindowFrame Frame(Words title, float width, float? height, Widget body, bool closable = true)
    {
        var frame = new WindowFrame(title, width, height, body);
        (txtTitle, btnCloseX, frame.CloseX.Active) = (frame.TitleText, frame.CloseX, closable);
        return frame;
    }

    protected override Widget[] Compose(Widget layout)
    {
        btnBlackPanel = new Button { Name = "black_panel", Reacts = false }.With(dim = new Box(Color.Black) { Opacity = 0 });
        return [btnBlackPanel, contents = layout.Named("contents")];
    }

    /// <summary>The first showing. Overrides call this first.</summary>
    protected override void Awake()
    {
        WhileOpen.AddTo(this);
        dim.FadeTo(Dimness, 0.5f);
        btnCloseX?.OnTap(() => Dismiss(OnClose));
        btnBlackPanel.OnClick(() =>
        {
            if (btnCloseX is { IsShown: true }) btnCloseX.Click();
        });
    }
}
