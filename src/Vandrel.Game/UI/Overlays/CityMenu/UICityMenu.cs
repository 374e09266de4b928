/*
 * Opens, fills and closes the menu around one city. Show stores the city in a cell, whose binding
 * runs BindCity to set up the buttons and subscribe to what can change them; Close sets the cell
 * to null, which drops those subscriptions. The stack of game states goes along with this: Show
 * pushes the menu's state unless it is there already, and the job button pops it before the job
 * board opens.
 */
namespace Vandrel.UI;

/// <summary>The buttons around the city that the player clicked, and over a large one its factory.</summary>
public sealed partial class UICityMenu : View<UICityMenu>
{
    const int HintsBelowLevel = 6;
    const float PopInGap = 0.05f;

    /// <summary>The city that the menu is open on.</summary>
    public readonly Cell<City?> city = new();

    readonly CompositeDisposable _disposableCity = [];

    protected override UiLayer Layer => UiLayer.MapMenu;

    static GameManager Game => GameManager.Instance;

    /// <param name="isPop">The menu's state is on the stack already, and has just been uncovered.</param>
    public void Show(City? city, bool isPop)
    {
        if (city?.IsOpen() != true) return;
        // Has to come before PopIn, which animates just the pieces that BindCity has left shown.
        this.city.Value = Game.selectedCity.Value = city;
        if (!isPop) Game.fsm.PushState(Game.cityMenuState);
        Node.Active = true;
        PopIn();
    }

    public void Close()
    {
        city.Value = null;
        Node.Active = false;
    }

    protected override void Awake()
    {
        _disposableCity.AddTo(this);
        city.Bind(this, BindCity);
        btnUpgrade.OnTap(() => Popup_CityUpgrade.Instance.Show(city.Value!));
        btnMission.OnTap(Popup_NewDailyMission.ShowOrIntroduce);
        btnJob.OnTap(OpenJobBoard);
        btnParts.OnTap(() => CraftView.Instance.Show(CraftView.Type.Parts, city.Value!.productIndex));
    }

    /// <summary>
    /// Needs a city, which Show stores before it activates the node.
    /// </summary>
    protected override void LateUpdate() => KeepClearOfCity(city.Value!);

    void BindCity(City? shown)
    {
        // Clear ends the former city's subscriptions but keeps the container usable, while a
        // disposed one would at once end whatever is added later. Without it the old city's trucks
        // and level would go on changing these buttons.
        _disposableCity.Clear();
        if (shown is null) return;
        blackPanel.Follow(shown);
        pin.Target = shown.Position;
        btnParts.Active = shown.IsMega();
        txtNotice.Words = shown.IsMega() ? Terms.FactoryHint : Terms.DeliveryHint;
        if (shown.IsMega()) Production.Bind(shown).AddTo(_disposableCity);
        else goProduction?.Active = false;

        var (data, daily) = (UserDataManager.Instance.data, NewDailyMissionManager.Instance);
        // During the tutorial the guide says the same herself.
        Watch(data.lv, () => boxNotice.Active = data.lv.Value < HintsBelowLevel && !data.hasTutorial.Value);
        Watch(shown.trucks.ObserveCount(), () => btnJob.Picture.Grayed = txtNoTruck.Active = shown.trucks.Count == 0);
        Watch(daily.Changed, () => ShowMission(daily, shown));
        Watch(data.gold.Or(shown.model.level),
            () => btnUpgrade.Alert.Active = CanUpgrade(shown.model.level.Value, data.gold.Value));
    }

    void Watch<T>(Observable<T> stream, Action show) => stream.Subscribe(_ => show()).AddTo(_disposableCity);

    void ShowMission(NewDailyMissionManager daily, City shown)
    {
        btnMission.Active = daily.city.Value == shown;
        btnMission.Alert.Active = daily.hasReward.Value || daily.isNew.Value;
        if (btnMission.Active) btnMission.Picture.Sprite = GameManager.GetCargoSprite(daily.GetCargoId());
    }

    /// <summary>
    /// The first test keeps the lookup inside the table. With ten rows, level 7 compares the gold
    /// with row 8, and level 8 gives false without a lookup.
    /// </summary>
    static bool CanUpgrade(int level, long gold) =>
        level < Datas.joblistExpansion.Length - 2 && gold >= Datas.joblistExpansion[level + 1].gold;

    void PopIn()
    {
        Widget?[] pieces = [btnUpgrade, btnJob, btnMission, btnParts, goProduction?.Panel, boxNotice];
        // Numbered after the filter, so that hidden pieces leave no pause: two buttons and the
        // notice start at 0, 0.05 and 0.1 seconds.
        foreach (var (i, piece) in pieces.Where(piece => piece?.IsShown == true).Index())
            piece!.ScaleFrom(0, 0.22f).Ease(Ease.OutBack).Delay(i * PopInGap);
    }

    void OpenJobBoard()
    {
        FBAnalytics.LogTruckJobEvent("City Icon");
        // Read before the state is popped, since Close empties the cell.
        var shown = city.Value!;
        Game.fsm.PopState();
        JobView.Instance.Show(shown, Game.CurrentState == Game.hqState ? LeaveFleetList(shown) : null);
    }

    /// <summary>Closes the fleet list, and hands on its selected truck if that waits in the city.</summary>
    static Truck? LeaveFleetList(City shown)
    {
        var selected = HQView.Instance.selectedTruck;
        Game.fsm.PopState();
        return selected is not null && shown.trucks.Contains(selected) ? selected : null;
    }
}
