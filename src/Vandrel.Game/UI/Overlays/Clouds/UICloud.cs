/*
 * Sells a locked area for gold once one of its prerequisite areas is open. The constructor finds
 * the area's row and large city by index, then binds the sign to the player's gold, the
 * prerequisite, the zoom and the area's own open flag. Buy sets that flag, which hides the sign
 * and lets signs that wait for this area check again.
 */
namespace Vandrel.UI;

/// <summary>The sign on the clouds of a locked area: its large city, the part made there, and the price.</summary>
public sealed partial class UICloud : MapPin
{
    /// <summary>The area under the first cloud.</summary>
    const int FirstArea = 2;

    public readonly int areaIndex;
    public readonly long cost;

    readonly Cell<bool> pre_unlock = new();

    public UICloud(int index) : this(LargeCityOf(index + FirstArea))
    {
        // Index 0 stands for area 2 and cloudOpen[0]. First throws if the table has no row for the
        // area.
        var row = Datas.levelData.First(row => row.area_open == index + FirstArea);
        (areaIndex, cost) = (index, row.area_open_cost);
        btnOpen.Label.Text = Utilities.GetThousandCommaText(cost);
        // The list ends at the first entry that is not positive: 3, 5, 0, 0 gives areas 3 and 5.
        WatchPrerequisite([.. row.pre_unlock.TakeWhile(area => area > 0)]);
        pre_unlock.Or(User.data.gold).Bind(this, ShowWhetherBuyable);
        btnOpen.OnClick(Buy);
        Streams.Watch(static () => OverlayScale.Current.IsFar).Bind(this, Fit);
        this.ShownWhile(IsOpen(row.area_open).Select(isOpen => !isOpen));
    }

    static UserDataManager User => UserDataManager.Instance;

    static Cell<bool> IsOpen(int area) => User.data.cloudOpen[area - FirstArea];

    static City LargeCityOf(int area) => GameManager.Instance.cities.First(city => city.IsMega() && city.GetCloudArea() == area);

    /// <summary>Any one of the areas will do.</summary>
    void WatchPrerequisite(int[] areas)
    {
        pre_unlock.Value = areas.Length == 0;
        if (pre_unlock.Value) return;
        // Names just the first area of the list, even where another would do as well.
        txtFirst.Words = Words.Format(Terms.OpenAreaFirst, LargeCityOf(areas[0]).NameWords);
        areas.Select(IsOpen).Merge().Bind(this, () => pre_unlock.Value = areas.Any(area => IsOpen(area).Value));
    }

    void ShowWhetherBuyable()
    {
        btnOpen.Dimmed = !pre_unlock.Value || User.data.gold.Value < cost;
        imgLock.Sprite = btnOpen.Dimmed ? "icon_lock" : "icon_unlock";
        (txtFirst.Active, txtOffer.Active) = (!pre_unlock.Value, pre_unlock.Value);
    }

    void Buy()
    {
        // The order matters: UseGold is not called while the prerequisite is missing.
        if (!pre_unlock.Value || !User.UseGold(cost))
        {
            btnOpen.Refuse();
            return;
        }
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        User.data.cloudOpen[areaIndex].Value = true;
        MissionManager.Instance.AddValue(QuestData.eType.map_open, 1);
        User.SaveData();
    }
}
