namespace Vandrel.UI.Popup;

/// <summary>A window of the title scene, which has no stack of states: it is simply shown and hidden.</summary>
public abstract class TitleWindow<T> : View<T> where T : TitleWindow<T>, new()
{
    protected override Widget Host => TitleScene.Instance.canvas;

    /// <summary>The frame, under the logo, without a close button.</summary>
    protected static WindowFrame Frame(Words title, float width, Widget body) =>
        new WindowFrame(title, width, null, body).At(Anchor.Bottom, y: 26).Set(frame => frame.CloseX.Active = false);

    protected void Open()
    {
        Node.Active = true;
        Root.ScaleFrom(0.95f, 0.3f).Ease(Ease.OutCubic);
    }

    /// <summary>Runs the player's choice, then hides.</summary>
    protected void Choose(Action? choice)
    {
        choice?.Invoke();
        Node.Active = false;
    }
}
