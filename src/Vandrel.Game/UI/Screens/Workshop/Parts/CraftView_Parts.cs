/*
 * Puts counters for materials and parts over a scrolling row of factory cards. The header is built
 * in the call to the base constructor, so the player's data must be there before this tab is made.
 */
namespace Vandrel.UI.Craft;

/// <summary>The workshop's tab with the stock of materials and parts, and a card for each factory.</summary>
public sealed class CraftView_Parts : CraftTab
{
    const float CardWidth = 272;

    public CraftView_Parts() : base(Row(gap: 6,
            Stock(Terms.MaterialStock, RewardData.eType.material, UserDataManager.Instance.data.cityMaterials),
            Spacer(),
            Stock(Terms.PartsStock, RewardData.eType.parts, UserDataManager.Instance.data.truckParts))
            .Pad(Edge + 4, 4, Edge, 2).Tall(40)) =>
        scroller.SetSource<CraftCellView_Part, PartsProduction>(
            () => Datas.partsProduction, CardWidth, (cell, row) => cell.SetData(row));

    /// <summary>
    /// A count's position in the list is its kind, which also picks its picture, so the order of
    /// the list matters.
    /// </summary>
    static Flow Stock(Words heading, RewardData.eType type, IEnumerable<Cell<int>> counts) => Row(gap: 6,
        [
            Title(heading, 15).Colored(Palette.Frost).Margins(right: 6),
            .. counts.Select((count, kind) => Counter(type, kind, count)),
        ]);

    static Box Counter(RewardData.eType type, int kind, Cell<int> count)
    {
        var amount = Number("", 17).Right().Grows();
        // Bound to the label, so the counter follows its cell without help from the tab.
        count.Bind(amount, held => amount.Text = Utilities.GetThousandCommaText(held));
        return Pill(Palette.Sky, Row(gap: 4, Icon(GameManager.GetRewardImage(type, kind), 28), amount))
            .Pad(8, 0, 12, 0).Sized(116, 34).At(Anchor.Center);
    }
}
