/*
 * Shows one CargoCellData as a row and reports clicks through the callbacks that came with it.
 * SetData stores both and calls RefreshCellView, which picks the face for the data's type, fills
 * it and then lets the caller's onRefresh restyle it. Bind registers the button handlers once,
 * from the constructor, and also has ShowCountdown rewrite an empty slot's remaining time frame by
 * frame. SetData has to come before a refresh or MarkReach, as both read the data.
 */
using System.Globalization;
using static Vandrel.UI.CellView.CargoCellData;

namespace Vandrel.UI.CellView;

/// <summary>A row of a cargo list: an offer, an empty slot counting down to its refill, or the offer of a larger board.</summary>
public sealed partial class CargoCellView : ListCell
{
    static readonly Color MissionGround = Color.Hex(0xFFBB31), UsualGround = Color.Hex(0x6DD4FF);
    static readonly Color OnRoute = Color.Hex(0xFF9200), OffRoute = Color.Hex(0x7F7F7F);

    /// <summary>
    /// SetData replaces these together, so a callback left out is cleared and not kept from the
    /// row's former data.
    /// </summary>
    Action<CargoCellView>? OnClick, OnClickDelete, OnRefresh;

    public CargoCellData data { get; private set; } = null!;

    /// <summary>Fills the row and runs <paramref name="onRefresh"/>, which every later refresh does again.</summary>
    /// <param name="onDelete">Without one the row has no delete button.</param>
    public CargoCellView SetData(CargoCellData data,
        Action<CargoCellView>? onClick = null, Action<CargoCellView>? onDelete = null, Action<CargoCellView>? onRefresh = null)
    {
        (this.data, OnClick, OnClickDelete, OnRefresh) = (data, onClick, onDelete, onRefresh);
        RefreshCellView();
        return this;
    }

    public override void RefreshCellView()
    {
        stateCargo.Active = data.type == CargoCellType.CARGO;
        stateSlot.Active = data.type == CargoCellType.SLOT;
        stateMoreJob.Active = data.type == CargoCellType.MORE_JOB;
        // An empty slot cannot be pressed even if the list passed a click handler for it.
        btnClick.Interactable = OnClick is not null && !stateSlot.Active;
        if (stateCargo.Active) ShowOffer(data.cargo);
        else if (stateSlot.Active) ShowSlot();
        // Runs last, so that a colour set by the callback, for instance through MarkReach,
        // replaces the ink that ShowOffer has just given the city's name.
        OnRefresh?.Invoke(this);
    }

    /// <summary>Colours the destination by whether it lies on the route of <paramref name="truck"/>, and tells which.</summary>
    public bool MarkReach(Truck? truck)
    {
        // A missing truck or a cargo without a destination counts as off the route. The row must
        // hold a cargo.
        var isOnRoute = truck is not null && data.cargo.to.Value?.HasRoad(truck) == true;
        ShowReach(isOnRoute);
        return isOnRoute;
    }

    /// <summary>
    /// Lasts only until the next refresh of the offer, which resets the colour to ink; onRefresh is
    /// the place to apply it again.
    /// </summary>
    public void ShowReach(bool isOnRoute) => targetCity.Color = isOnRoute ? OnRoute : OffRoute;

    void Bind()
    {
        // The lambdas read the callback fields at the click, so a row given new data calls its new
        // callbacks without being bound again.
        btnClick.OnClick(() => OnClick?.Invoke(this));
        btnDelete.OnClick(() => OnClickDelete?.Invoke(this));
        stateSlot.EveryFrame(ShowCountdown);
    }

    void ShowOffer(Cargo cargo)
    {
        var model = cargo.model;
        // Set before the colours, because the icon's ground is chosen by whether this mark is
        // active.
        missionIcon.Active = NewDailyMissionManager.Instance.IsMissionCargo(cargo);
        (imgCargoBack.Color, imgIconBack.Color) = (Color.White, missionIcon.Active ? MissionGround : UsualGround);
        icon.Sprite = GameManager.GetCargoSprite(model.id.Value);
        count.Text = model.weight.Value.ToString(CultureInfo.InvariantCulture);
        (targetCity.Words, targetCity.Color) = (cargo.to.Value?.NameWords ?? "", Palette.Ink);
        // A grade above MAX_LEVEL still shows MAX_LEVEL stars.
        trsStar.Show(Math.Min(model.grade.Value, Cargo.MAX_LEVEL));
        (contract.Active, btnDelete.Active) = (model.isContract.Value, OnClickDelete is not null);
        ShowReward(imgReward, txtReward, RewardData.eType.gold, RewardData.eType.cash, RewardData.eType.crate);
        ShowReward(imgRewardMaterial, txtReward2, RewardData.eType.material);
    }

    void ShowReward(Image picture, Label amount, params RewardData.eType[] kinds)
    {
        // The order of the cargo's rewards decides, not that of the kinds: if cash is listed
        // before gold, only the cash is shown.
        var reward = data.cargo.model.rewardModels.FirstOrDefault(entry => kinds.Contains(entry.type.Value));
        picture.Active = amount.Active = reward is not null;
        if (reward is null) return;
        (picture.Sprite, amount.Text) = (GameManager.GetRewardImage(reward), Utilities.GetNumberKKK(reward.count.Value));
    }

    void ShowSlot()
    {
        // slotIndex counts from zero, so index 0 is shown as slot 1.
        txtSlot.Words = Words.Format(Terms.EmptySlot, data.slotIndex + 1);
        // Cleared first, because ShowCountdown writes nothing once the time is up and a reused row
        // would keep its old text.
        txtSlotADTime.Text = "";
        ShowCountdown();
    }

    void ShowCountdown()
    {
        var left = data.cargo.model.refreshTime.Value - Time.Now;
        if (left > TimeSpan.Zero) txtSlotADTime.ShowTime(left);
    }
}
