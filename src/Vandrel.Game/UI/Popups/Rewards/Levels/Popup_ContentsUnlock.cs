namespace Vandrel.UI.Popup;

/// <summary>The page that introduces a feature which a level has unlocked.</summary>
public sealed partial class Popup_ContentsUnlock : Popup_Base<Popup_ContentsUnlock>
{
    Action? onClickConfirm;

    public void Show(LevelData.eUnlock type, Action? onClickConfirm)
    {
        this.onClickConfirm = onClickConfirm;
        Show();
        trsContents.DestroyChildren();
        if (PageOf(type) is { } page) trsContents.Add(page);
        // A page is shown only once, so the button keeps out of the way of a double click.
        btnOk.PoppingIn(after: 0.2f);
    }

    protected override void Awake()
    {
        base.Awake();
        btnOk.OnClick(() => Dismiss(onClickConfirm));
    }
}
