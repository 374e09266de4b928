namespace Vandrel.UI.Popup;

/// <summary>The help book.</summary>
public sealed partial class Popup_GuideMain : Popup_Base<Popup_GuideMain>
{
    /// <summary>The open page, counted from 1.</summary>
    public Cell<int> index { get; } = new(0);

    public void Show(int idx)
    {
        Show();
        index.Value = idx;
    }

    protected override Widget Build() => Frame(Terms.HelpBookTitle, 660, 400, Icon("icon_help", 160).At(Anchor.Center));
}
