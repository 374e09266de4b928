namespace Vandrel.Engine;

/// <summary>Something to click. Its children are its look; it swells under the pointer and gives way when pressed.</summary>
public class Button : Widget
{
    const float HoverGrowth = 4, PressShrink = -6, Quickness = 25;

    readonly Signal<Unit> clicked = new();
    float growth;

    public Button() => BlocksPointer = true;

    public Observable<Unit> Clicked => clicked;

    /// <summary>When false it still stops the pointer, but takes no clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False for a backdrop that is clicked to dismiss something and should not look like a button.</summary>
    public bool Reacts { get; set; } = true;

    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; internal set; }

    protected override float Swell => 1 + growth / MathF.Max(40, MathF.Max(Size.X, Size.Y));

    /// <summary>Does what a click does, wherever the button is.</summary>
    public void Click() => clicked.Send(default);

    protected override void Paint(Painter painter)
    {
        var goal = !Reacts || !Interactable ? 0 : IsPressed ? PressShrink : IsHovered ? HoverGrowth : 0;
        growth = MathF.Abs(goal - growth) < 0.05f ? goal : float.Lerp(growth, goal, MathF.Min(1, Quickness * Time.Delta));
    }
}
