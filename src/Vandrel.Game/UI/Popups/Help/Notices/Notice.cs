namespace Vandrel.UI.Popup;

/// <summary>
/// A picture, a sentence or two, and buttons. It wants an answer: without a close button the back key leaves it open.
/// </summary>
public abstract class Notice<T> : Popup_Base<T> where T : Notice<T>, new()
{
    public Label txtDesc { get; private set; } = null!;

    protected virtual bool HasCloseButton => false;

    /// <param name="picture">It is given 608 by 210.</param>
    protected Widget Layout(Words title, Widget picture, Words text, params ReadOnlySpan<PushButton> buttons)
    {
        var row = Row(gap: 24);
        foreach (var button in buttons) row.Add(button.Large());
        return Frame(title, 660, null, Column(gap: 18, picture.Tall(210), txtDesc = Body(text), row), HasCloseButton);
    }
}
