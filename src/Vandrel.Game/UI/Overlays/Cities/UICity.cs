namespace Vandrel.UI;

/// <summary>
/// What is pinned to a city: its name, on the map its bubbles, and in the top-down views its dot and markers.
/// Most cities need nothing but the name for a long time, so the rest is built when it is first wanted.
/// </summary>
public sealed partial class UICity : MapPin
{
    public enum StateEnum { None, Normal, Edit, Job }

    /// <summary>The dot of the top-down views: small, large with the focus button, or large.</summary>
    public enum EditStateEnum { normal, focus, select = 4 }

    public readonly Cell<StateEnum> menuState = new();

    bool isCargoTarget;

    public City city { get; private set; } = null!;

    public Button btnReward => Bubbles.btnReward;
    public Button btnTruckIcon => Bubbles.btnTruckIcon;
    public Button btnProduction => Bubbles.btnProduction;
    public Button btnMission => Bubbles.btnMission;
    public Button btnDot => Markers.btnDot;
    public Button btnFocus => Markers.btnFocus;
    public Button btnUndo => Markers.btnUndo;

    public void SetData(City city)
    {
        (this.city, Name, Target) = (city, city.name, city.Position);
        txtName.Words = city.data.string_name;
        Add(foot = new CityFoot(city).With(txtName));
        SetState(StateEnum.Normal);
        this.ShownWhile(city.Node.Shown);
        city.trucks.ObserveCount(notifyCurrent: false)
            .Or(city.completeCargoModels.ObserveCount(notifyCurrent: false))
            .Or(city.model.state.Changes)
            .Bind(this, Refresh);
    }

    public void SetState(StateEnum state)
    {
        menuState.Value = state;
        txtName.Active = state != StateEnum.None;
        stateEdit?.Active = state == StateEnum.Edit;
        SetDepartFocus(false);
        SetStartIcon(false);
        Refresh();
        Fit(OverlayScale.Current);
        Relayout();
    }

    /// <param name="color">The route's colour, or clear for none.</param>
    public void SetEditState(EditStateEnum editState, Color color)
    {
        if (Active) Markers.ShowDot(editState, color);
    }

    public void ShowEditTruck(bool show) => MarkersFor(show)?.truckIcon_edit.Active = show;

    public void SetStartIcon(bool start) => MarkersFor(start)?.startIcon.Active = start;

    public void SetDepartUndo(bool selected) => MarkersFor(selected)?.btnUndo.Active = selected;

    public void SetDepartFocus(bool selected) => MarkersFor(selected)?.btnFocus.Active = selected;

    /// <summary>Marks the city as one that loaded cargo goes to.</summary>
    public void SetCargoIcon(bool show)
    {
        MarkersFor(show)?.cargoJobIcon.Active = show;
        if (isCargoTarget == show) return;
        isCargoTarget = show;
        txtName.Color = show ? CargoTargetColor : Color.White;
        Fit(OverlayScale.Current);
    }

    /// <summary>Shows the bubbles that the city's state calls for.</summary>
    internal void Refresh()
    {
        var isNormal = menuState.Value == StateEnum.Normal;
        var isFree = isNormal && UICityMenu.Existing?.city.Value is null;
        var hasReward = isNormal && city.completeCargoModels.Count > 0;
        var hasTruck = isFree && city.trucks.Count > 0;
        var hasFactory = isFree && !hasReward && city.IsMega() && city.model.state.Value != CityModel.State.Lock;
        var hasMission = isFree && !hasReward && NewDailyMissionManager.Instance.city.Value == city;
        if (stateNormal is not null || hasReward || hasTruck || hasFactory || hasMission)
            Bubbles.Show(hasReward, hasTruck, hasFactory, hasMission);
    }
}
