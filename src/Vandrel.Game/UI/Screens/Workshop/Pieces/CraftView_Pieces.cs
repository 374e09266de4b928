namespace Vandrel.UI.Craft;

/// <summary>The workshop's tab with a card for each kind of truck that the player has met.</summary>
public sealed class CraftView_Pieces : CraftTab
{
    const float CardWidth = 272;

    public CraftView_Pieces() : base(Body(Terms.PiecesHint, 16).Colored(Palette.Frost).Tall(40)) =>
        scroller.SetSource<CraftCellView_Piece, TruckData>(KnownKinds, CardWidth, (cell, kind) => cell.SetData(kind));

    /// <summary>The kinds of which the player has a truck or has ever had a piece, in the order of the cards.</summary>
    public static IEnumerable<TruckData> KnownKinds() => Datas.truckData.Where((kind, row) =>
        UserDataManager.Instance.data.truckPiecesUnlock[row].Value
        || GameManager.Instance.trucks.Any(truck => truck.data.id == kind.id));
}
