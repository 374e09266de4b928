namespace Vandrel.UI.Popup;

/// <summary>A development build's choice between the built-in rule tables and fresh ones from the spreadsheet.</summary>
public sealed partial class Popup_DB_Update : TitleWindow<Popup_DB_Update>
{
    Action? OnCancel, OnUpdate;

    public void Show(Action? onCancel, Action? onUpdate)
    {
        (OnCancel, OnUpdate) = (onCancel, onUpdate);
        Open();
    }

    protected override void Awake()
    {
        btnLeft.OnTap(() => Choose(OnCancel));
        btnRight.OnTap(() => Choose(OnUpdate));
    }
}
