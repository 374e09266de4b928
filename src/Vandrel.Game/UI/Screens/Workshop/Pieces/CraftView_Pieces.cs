namespace Vandrel.UI.Craft;

/// <summary>The workshop's tab with a card for each kind of truck that the player has met.</summary>
public sealed class CraftView_Pieces : CraftTab
{
    const float CardWidth = 272, HintHeight = 40;

    /// <summary>Fills the room that a short row of cards leaves.</summary>
    readonly Box vacancy = new Box(Palette.Slate, 16).Pad(24).ClickThrough().With(Column(gap: 12,
        Icon("random_gacha_01_open", 150).Bobbing(seconds: 2.6f),
        Body(Terms.MoreTrucksInCrates, 18).Colored(Palette.Frost)));

    public CraftView_Pieces() : base(Body(Terms.PiecesHint, 16).Colored(Palette.Frost).Tall(HintHeight))
    {
        scroller.SetSource<CraftCellView_Piece, TruckData>(KnownKinds, CardWidth, (cell, kind) => cell.SetData(kind));
        Add(vacancy.Floats(Anchor.RightEdge).Margins(top: HintHeight + 6, right: Edge, bottom: 12));
    }

    /// <summary>The kinds of which the player has a truck or has ever had a piece, in the order of the cards.</summary>
    public static IEnumerable<TruckData> KnownKinds() => Datas.truckData.Where((kind, row) =>
        UserDataManager.Instance.data.truckPiecesUnlock[row].Value
        || GameManager.Instance.trucks.Any(truck => truck.data.id == kind.id));

    protected override void OnShownChanged(bool isShown)
    {
        if (!isShown) return;
        var room = BenchWidth - 2 * Edge - KnownKinds().Count() * (CardWidth + scroller.Gap);
        vacancy.Wide(MathF.Max(0, room)).Active = room >= CardWidth;
    }
}
