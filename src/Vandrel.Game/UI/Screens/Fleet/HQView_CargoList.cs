/*
 * Lists one truck's cargo and adds up the rewards of its trip. Show slides the panel in and calls
 * SetTruck, which takes a copy of the cargo, reloads the list and recounts the totals. Close
 * slides out first and clears the truck only at the end, so the panel keeps its content while it
 * is still in sight.
 */
using Vandrel.UI.CellView;
using static DatasTypes.RewardData;

namespace Vandrel.UI;

/// <summary>Beside the fleet list: what the selected truck carries on its trip, and what that will pay.</summary>
public sealed partial class HQView_CargoList : View<HQView_CargoList>
{
    const string AnyMaterial = "goods_parts";

    readonly SerialDisposable arrival = new();
    /// <summary>
    /// A snapshot, delivered cargo first. Later changes to the truck's own lists do not show here
    /// until SetTruck runs again.
    /// </summary>
    List<Cargo> cargos = [];

    public Truck? truck { get; private set; }

    /// <summary>Does nothing for a truck that is not moving.</summary>
    public void Show(Truck shown)
    {
        if (!shown.IsMoving) return;
        Node.Active = true;
        panel.SlideIn();
        // For the same truck the rows and the scroll position are left as they are.
        if (shown != truck) SetTruck(shown);
    }

    public void Close()
    {
        if (!Node.Active) return;
        panel.SlideOut().OnComplete(() =>
        {
            SetTruck(null);
            Node.Active = false;
        });
    }

    protected override void Awake()
    {
        base.Awake();
        arrival.AddTo(this);
        scroller.SetSource<CargoCellView, Cargo>(() => cargos, CargoCellView.RowHeight,
            (cell, cargo) => cell.SetData(new CargoCellData(cargo), onRefresh: it => it.MarkReach(truck)));
    }

    void SetTruck(Truck? shown)
    {
        // Set before the reload, because the cells measure their reach against it.
        truck = shown;
        // Assigning ends the subscription to the previous truck, and null just ends it. Any change
        // of the truck's state closes the panel.
        arrival.Disposable = shown?.model.state.Changes.Subscribe(_ => Close());
        cargos = shown is null ? [] : [.. shown.completeCargos, .. shown.cargos];
        emptyNote.Active = cargos.Count == 0;
        scroller.Reload(place: 0);
        UpdateTruckText();
    }

    /// <summary>Only what is bound for a city on the way is paid on this trip.</summary>
    void UpdateTruckText()
    {
        // On a path through A, B and C, cargo for B counts and cargo for D does not. Without a
        // truck the list is empty, so the filter never reads the null truck and each sum is 0.
        var rewards = cargos.Where(cargo => truck!.pathStation.Contains(cargo.to.Value!))
            .SelectMany(cargo => cargo.model.rewardModels).ToLookup(reward => reward.type.Value);
        string Sum(eType kind) => Utilities.GetNumberKKK(rewards[kind].Sum(reward => reward.count.Value));

        (txtTruckRewardGold.Text, txtTruckRewardCash.Text) = (Sum(eType.gold), Sum(eType.cash));
        (txtTruckRewardMaterial.Text, txtTruckRewardCrate.Text) = (Sum(eType.material), Sum(eType.crate));
        // One picture stands for the whole material total: that of the first reward with a count
        // above 0.
        var material = rewards[eType.material].FirstOrDefault(reward => reward.count.Value > 0);
        imgTruckRewardMaterial.Sprite = material is null ? AnyMaterial : GameManager.GetRewardImage(material);
    }
}
