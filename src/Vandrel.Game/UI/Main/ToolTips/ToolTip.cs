namespace Vandrel.UI.ToolTip;

/// <summary>A note beside a button of the display. It takes no clicks and fades away by itself, or at the back key.</summary>
public abstract class ToolTip<T> : View<T> where T : ToolTip<T>, new()
{
    const float StaySeconds = 2, FadeSeconds = 0.3f;

    public Label txtDes { get; } = Body("", 16).Colored(Color.White);

    protected Box Note { get; } = new Box(Palette.Ink, 14) { Shadow = 6 }.Pad(16, 10).ClickThrough();
    protected override UiLayer Layer => UiLayer.Notice;

    public void Close()
    {
        Root.KillTweens();
        Node.Active = false;
    }

    protected override Node CreateNode() => ((Widget)base.CreateNode()).Set(root => root.OnBack = Close);

    /// <summary>The corner that points from the note at its button.</summary>
    protected static Box Tip(Anchor side, float x, float y) =>
        new Box(Palette.Ink, 3) { Angle = 45 }.Sized(16).Floats(side, x, y);

    protected void Open(Vector2 topLeft)
    {
        AudioManager.Instance.PlaySound(Sfx.Guide);
        Note.Floats(Anchor.TopLeft, topLeft.X, topLeft.Y);
        (Node.Active, Root.Opacity) = (true, 1);
        Root.FadeTo(0, FadeSeconds).Delay(StaySeconds).OnComplete(Close);
    }
}
