namespace Vandrel.UI.Popup;

/// <summary>The truck card: one truck with its figures, to upgrade it, to sell it or to welcome it to the fleet.</summary>
public sealed partial class Popup_TruckInformation : Popup_Base<Popup_TruckInformation>
{
    Action? OnAction;
    Action? onTakenToRoute;
    bool isCounted;

    /// <summary>The truck on show; null while the card is closed.</summary>
    public Truck? truck { get; private set; }

    static UserDataManager User => UserDataManager.Instance;

    /// <param name="onAction">Runs after each upgrade.</param>
    public void ShowUpgrade(Truck truck, Action? onAction = null) => Open(truck, goUpgrade, onAction);

    /// <param name="onAction">Does the sale, once the card has closed.</param>
    public void ShowSell(Truck truck, Action? onAction) => Open(truck, goSell, onAction);

    /// <summary>Presents a truck that has just joined the fleet. While the card shows another, it waits its turn.</summary>
    /// <param name="onAction">Runs after the claim, unless the truck is taken to the new route that it was bought for.</param>
    /// <param name="onTakenToRoute">Runs in that case instead, once the truck is chosen there.</param>
    public void ShowClaim(Truck truck, Action? onAction = null, Action? onTakenToRoute = null)
    {
        if (Node.Active)
        {
            Streams.EveryUpdate().Where(_ => !Node.Active).Take(1).Bind(this, () => ShowClaim(truck, onAction, onTakenToRoute));
            return;
        }
        Open(truck, goClaim, onAction);
        this.onTakenToRoute = onTakenToRoute;
        PlayParticle();

        // The truck is the player's already, so it must count even if the game is closed on this card.
        isCounted = false;
        App.Current.IsPaused.Where(paused => paused).Bind(WhileOpen, CountForMissions);
    }

    public override void Close()
    {
        base.Close();
        truck = null;
    }

    protected override void Awake()
    {
        base.Awake();
        btnUpgradeGold.OnClick(Upgrade);
        btnSell.OnTap(() => Dismiss(OnAction));
        btnClaim.OnTap(Claim);
        btnTooltip.OnTap(() => Popup_GuideMain.Instance.Show(HelpPage.TruckUpgrade));
        foreach (var part in Parts) part.OnClick(() => OfferWorkshop(part.Kind));
    }

    void Open(Truck shown, Widget group, Action? onAction)
    {
        Show();
        (truck, OnAction) = (shown, onAction);
        (goUpgrade.Active, goSell.Active, goClaim.Active) = (group == goUpgrade, group == goSell, group == goClaim);
        (btnCloseX!.Active, newMark.Active, particle.Active) = (!goClaim.Active, goClaim.Active, false);
        txtTitle.Words = shown.data.name_id;
        // A truck without a lane keeps the paint that it had on its card in the workshop.
        preview.Show(shown.data, shown.model.colorIndex.Value is > 0 and var lane ? lane : null).Shot.Yaw = FirstYaw;
        shown.model.upgradeLv.Subscribe(level => ShowLevel(shown, level)).AddTo(WhileOpen);
        User.data.truckParts.Select(stock => stock.Changes).Merge().Or(User.data.gold.Changes).Or(shown.model.upgradeLv)
            .Bind(WhileOpen, () => ShowCosts(shown));
    }

    void ShowLevel(Truck shown, int level)
    {
        var (top, offersUpgrade) = (shown.data.max_lv, goUpgrade.Active && !shown.IsTopLevel);
        var nextLevel = offersUpgrade ? level + 1 : level;
        speed.Show(shown.GetSpeed, level, nextLevel, top);
        fuel.Show(shown.GetFuel, level, nextLevel, top);
        cargo.Show(shown.GetCargo, level, nextLevel, top);
        trsStar.Show(level, of: top).Children[nextLevel - 1].Add(nextStar).Active = offersUpgrade;
        (upgradeGroup.Active, txtMax.Active) = (offersUpgrade, !offersUpgrade);
        txtSellGold.Text = Utilities.GetThousandCommaText(shown.ResaleGold);
    }

    void ShowCosts(Truck shown)
    {
        foreach (var part in Parts) part.Show(User.data.truckParts[part.Kind].Value, shown.GetUpgradeParts(part.Kind));
        btnUpgradeGold.SetPrice(RewardData.eType.gold, shown.UpgradeGold);
        btnUpgradeGold.IsBarred = !shown.CanUpgrade();
    }

    void Upgrade()
    {
        if (!truck!.BuyUpgrade())
        {
            btnUpgradeGold.Refuse();
            return;
        }
        var level = truck.model.upgradeLv.Value;
        PlayParticle();
        trsStar.Children[level - 1].ScaleFrom(2.6f, 0.5f).Ease(Ease.OutBack);
        speed.Celebrate(truck.GetSpeed(level - 1));
        fuel.Celebrate(truck.GetFuel(level - 1));
        cargo.Celebrate(truck.GetCargo(level - 1));
        FBAnalytics.LogUpgradeTruckEvent(User.data.lv.Value, truck.data.id, level, "coin");
        OnAction?.Invoke();
    }

    void PlayParticle()
    {
        AudioManager.Instance.PlaySound(Sfx.Upgrade);
        particle.Active = true;
        particle.Play();
        preview.ScaleFrom(0.7f, 0.5f).Ease(Ease.OutBack);
    }

    void Claim()
    {
        CountForMissions();
        var (claimed, isForNewRoute) = (truck!, GameManager.Instance.fsm.States is [.., AddTruckState, ShopState, _]);
        Dismiss(isForNewRoute ? () => HandToNewRoute(claimed, onTakenToRoute) : OnAction);
    }

    /// <summary>The player went shopping while choosing a truck for a new route, and is taken back there.</summary>
    static void HandToNewRoute(Truck truck, Action? then)
    {
        GameManager.Instance.fsm.PopState();
        EditView.Instance.editViewAddTruck.SelectTruck(truck);
        then?.Invoke();
    }

    void CountForMissions()
    {
        if (isCounted) return;
        isCounted = true;
        MissionManager.Instance.AddValue(QuestData.eType.truck, 1);
        User.SaveData();
    }

    void OfferWorkshop(int kind) => Popup_Common.Instance.Show(Terms.WorkshopTitle, Terms.NeedPartsText)
        .SetPicture("icon_workshop")
        .SetCenter(Terms.Ok, Popup_Common.ButtonColor.Blue, () => Dismiss(() => CraftView.Instance.ShowFactoryOf(kind)));
}
