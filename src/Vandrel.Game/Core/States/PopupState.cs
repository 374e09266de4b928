namespace Vandrel;

/// <summary>The state of an open window. Each showing pushes a new one.</summary>
public sealed class PopupState<T>(Popup_Base<T> popup) : GameState where T : Popup_Base<T>, new()
{
    protected override string LogName => nameof(PopupState<>);

    protected override void OnEnter(GameManager game) => UIMain.Instance.SetOnlyResource();

    public override void Exit(GameManager game) => popup.Close();

    public override void OnBackButton(GameManager game) => popup.BackKey();

    public override string ToString() => typeof(T).Name;
}
