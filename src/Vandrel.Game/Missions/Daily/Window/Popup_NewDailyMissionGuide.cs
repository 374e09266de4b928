namespace Vandrel.UI.Popup;

/// <summary>Introduces a new daily mission, and leads on to its window. It keeps coming until it has done so.</summary>
public sealed partial class Popup_NewDailyMissionGuide : Popup_Base<Popup_NewDailyMissionGuide>
{
    static NewDailyMissionManager Daily => NewDailyMissionManager.Instance;

    public override void Show()
    {
        base.Show();
        Daily.Current.Subscribe(mission => haul.Show(mission.Quest, mission.City)).AddTo(WhileOpen);
    }

    public override void BackKey()
    {
        // The introduction is closed with the pointer only.
    }

    protected override void Awake()
    {
        base.Awake();
        btnClose.OnClick(() =>
        {
            Daily.isNew.Value = false;
            Dismiss(Popup_NewDailyMission.Instance.Show);
        });
    }
}
