/*
 * Shows one record and reports clicks to the host through callbacks. SetData stores both and calls
 * RefreshData, which drops old subscriptions, hides the buttons, follows the truck and then lets
 * the host's OnRefresh choose what to show. Tick runs at the end of each refresh and on every
 * frame, and derives the rest from live figures and from what the host left active. Subscriptions
 * to a truck go into Watches, so a row given another truck stops following the earlier one.
 */
namespace Vandrel.UI.CellView;

/// <summary>The row of every truck list. It knows no screen: its host says which buttons show and what they do.</summary>
public sealed partial class EditCellView : ListCell
{
    const float SecondButtonDelay = 0.1f;

    /// <summary>Players below this level are pointed to the upgrade button.</summary>
    const int SeasonedLevel = 6;

    static readonly Color StoredMarker = Color.Hex(0x828282), StoredBacking = Color.Hex(0xE7E7E7);

    /// <summary>
    /// Holds the pending timer of the second button. Assigning null or a new timer disposes the one
    /// before it.
    /// </summary>
    readonly SerialDisposable disposableButton = new();
    /// <summary>
    /// SetData replaces all nine, so a callback that the host leaves out becomes null and none
    /// survives from an earlier call.
    /// </summary>
    Action<EditCellView>? OnRefresh, OnClick, OnClickConfirm, OnClickUpgrade, OnClickChange;
    Action<EditCellView>? OnClickBoost, OnClickSell, OnClickSetting, OnClickJob;

    /// <summary>
    /// Starting as an offer row keeps this non-null before the first SetData, and Tick then returns
    /// at once.
    /// </summary>
    public EditCellData data { get; private set; } = EditCellData.AddRoute();

    static UserDataManager User => UserDataManager.Instance;

    /// <summary>Shows a record with no action button; <paramref name="onRefresh"/> brings out those the host wants.</summary>
    public void SetData(
        EditCellData data,
        Action<EditCellView>? onRefresh = null,
        Action<EditCellView>? onClick = null,
        Action<EditCellView>? onClickConfirm = null,
        Action<EditCellView>? onClickUpgrade = null,
        Action<EditCellView>? onClickChange = null,
        Action<EditCellView>? onClickBoost = null,
        Action<EditCellView>? onClickSell = null,
        Action<EditCellView>? onClickSetting = null,
        Action<EditCellView>? onClickJob = null)
    {
        // Has to compare before the new record is stored. The same truck keeps its outline and any
        // slide under way, while another truck must not inherit them.
        if (data.truck != this.data.truck) DropSelectedLook();
        (this.data, OnRefresh, OnClick, OnClickConfirm) = (data, onRefresh, onClick, onClickConfirm);
        (OnClickUpgrade, OnClickChange, OnClickBoost) = (onClickUpgrade, onClickChange, onClickBoost);
        (OnClickSell, OnClickSetting, OnClickJob) = (onClickSell, onClickSetting, onClickJob);
        RefreshData();
    }

    public override void RefreshCellView() => RefreshData();

    /// <summary>Binds the same record again.</summary>
    public void RefreshData()
    {
        var isTruck = data.type == EditCellData.EditCellType.TRUCK;
        // Without this, each refresh would add one more set of subscriptions to those of the last.
        Watches.Clear();
        HideAllButton();
        (Active, Height, goMaxSpec.Active, sliderFuel.Active) = (true, data.Height, true, false);
        (btnTruck.Active, btnAddRoute.Active, hq.Active) = (isTruck, !isTruck, data.targetCity is not null);
        // A row set without a click callback, such as the one at the head of a panel, doesn't
        // react to presses.
        btnTruck.Reacts = OnClick is not null;
        if (data.truck is { } truck) Follow(truck);
        else btnAddRoute.FollowPrice().AddTo(Watches);
        // Runs after the reset, which would otherwise undo what the host shows. Tick follows so
        // that the parts depending on the host's choice are right at once and not a frame later.
        OnRefresh?.Invoke(this);
        Tick();
    }

    public void HideAllButton()
    {
        // Cancels a second button still waiting for its delay, which would otherwise appear after
        // the others were hidden.
        disposableButton.Disposable = null;
        goAdBooster.Active = false;
        foreach (var button in actions.Children) button.Active = false;
    }

    /// <summary>The selected row is outlined and steps out of the list.</summary>
    public void SetSelected(bool isSelected)
    {
        face.BorderColor = isSelected ? Palette.Yellow : Color.Clear;
        btnTruck.MoveX(isSelected ? SelectedShift : 0, SlidePanel.Seconds);
    }

    /// <summary>Shows the boost button, marked when this trip can be finished for a video.</summary>
    public void ShowBoost() => (btnBooster.Active, goAdBooster.Active) = (true, data.truck!.isAdBooster.Value);

    /// <summary>Shows one button now and the one under it a moment later.</summary>
    public void ShowInTurn(PushButton first, PushButton second)
    {
        // A repeated call while the first button shows changes nothing and doesn't restart the
        // delay.
        if (first.Active) return;
        first.Active = true;
        disposableButton.Disposable = this.After(SecondButtonDelay, () => second.Active = true);
    }

    public void SetButtonAni_Chnage_Setting() => ShowInTurn(btnChange, btnSetting);

    /// <summary>
    /// Called once, from the constructor. Each handler looks up its callback at the moment of the
    /// click, so SetData can exchange them without binding again, and a null one is ignored.
    /// </summary>
    void BindButtons()
    {
        btnTruck.OnClick(() => OnClick?.Invoke(this));
        // Shares OnClick with the truck's body; the host tells the two apart by whether data.truck
        // is null.
        btnAddRoute.OnClick(() => OnClick?.Invoke(this));
        btnConfirm.OnClick(() => OnClickConfirm?.Invoke(this));
        btnUpgrade.OnTap(() => OnClickUpgrade?.Invoke(this));
        btnChange.OnTap(() => OnClickChange?.Invoke(this));
        btnBooster.OnTap(() => OnClickBoost?.Invoke(this));
        btnSell.OnTap(() => OnClickSell?.Invoke(this));
        btnSetting.OnTap(() => OnClickSetting?.Invoke(this));
        btnJob.OnClick(() => OnClickJob?.Invoke(this));
        disposableButton.AddTo(this);
    }

    void DropSelectedLook()
    {
        // The slide is stopped first, or it would go on moving the row after X is set to 0.
        btnTruck.KillTweens();
        (btnTruck.X, face.BorderColor) = (0, Color.Clear);
    }

    void Follow(Truck truck)
    {
        // Top-level figures are written once per bind, whereas Tick writes the current ones on
        // every frame.
        var top = truck.data.max_lv;
        truckName.Words = truck.data.name_id;
        truckSpeed.ShowMax(truck.GetSpeed(top));
        truckFuel.ShowMax(truck.GetFuel(top));
        truckCargo.ShowMax(truck.GetCargo(top));
        hq.cityName.Words = data.targetCity?.NameWords ?? "";
        // A change of either the route or the colour redraws the lane, for as long as Watches
        // holds this binding.
        truck.model.hasRoute.Or(truck.model.colorIndex).Bind(Watches, () => ShowLane(truck));
        truck.model.upgradeLv.Subscribe(level => trsStar.Show(level, of: top)).AddTo(Watches);
    }

    void ShowLane(Truck truck)
    {
        // Without a route the truck gets the grey pair whatever its own colour, and the garage
        // caption as its place. With a route but no current station the place stays blank.
        var hasRoute = truck.model.hasRoute.Value;
        (truckActive.Color, truckColor.Color) = hasRoute ? (Color.White, truck.color) : (StoredBacking, StoredMarker);
        place.Words = hasRoute ? truck.currentStation.Value?.NameWords ?? "" : Terms.TruckStored;
        truckUI3D.Show(truck);
    }

    void Tick()
    {
        if (data.truck is not { } truck) return;
        // With no truck to compare with, the truck is its own rival and both figures of each pair
        // are equal.
        var rival = data.targetTruck ?? truck;
        truckSpeed.Show(truck.GetSpeed(), against: rival.GetSpeed());
        truckSpeed.MarkBoosted(User.IsBoosterRunning(UserDataManager.BoosterType.SPEED));
        truckFuel.Show(truck.MaxFuel.Value, against: rival.MaxFuel.Value);
        truckCargo.Show(truck.MaxWeight.Value, against: rival.MaxWeight.Value);
        (truckAlert.Active, upgradeAlert.Active) = (truck.isNew.Value, truck.CanUpgrade());
        // Shown at level 5, gone from level 6 on.
        boxNotiUpgrade.Active = User.data.lv.Value < SeasonedLevel;
        btnJob.Dimmed = truck.completeCargos.Count > 0;
        // Order matters from here: place gives way to the actions or to the trip line, so it reads
        // both after they are settled.
        actions.Active = HasAction();
        place.Active = !actions.Active && !hq.Active;
        (fuelLine.Active, hq.cityName.Active) = (sliderFuel.Active, !goMaxSpec.Active);
        if (hq.Active) hq.Show(truck);
        else ShowFuel(truck);
    }

    bool HasAction()
    {
        // Asks the children and not the column, whose own Active is set from this answer.
        for (var i = 0; i < actions.Children.Count; i++)
            if (actions.Children[i].Active) return true;
        return false;
    }

    void ShowFuel(Truck truck)
    {
        var isBoosted = User.IsBoosterRunning(UserDataManager.BoosterType.GAS);
        sliderFuel.MaxValue = truck.MaxFuel.Value;
        // A running gas boost shows the bar full whatever the tank holds. With 20 of 80, a boosted
        // truck shows 80 of 80 and the boosted caption; otherwise the bar stands at a quarter and
        // the label gives the time until the tank is full.
        sliderFuel.Value = isBoosted ? truck.MaxFuel.Value : truck.model.fuel.Value;
        fuelTime.Color = isBoosted ? Palette.Boosted : Color.White;
        if (sliderFuel.Fraction >= 1) fuelTime.Words = isBoosted ? Terms.Boosted : Terms.TankFull;
        else fuelTime.ShowTimeShort(truck.GetMaxRefuelTime());
    }
}
