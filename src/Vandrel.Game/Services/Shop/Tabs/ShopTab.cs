namespace Vandrel.UI.Shop;

/// <summary>A shelf of offers, over a line on what they are good for.</summary>
public abstract class ShopTab : Flow
{
    const float ShelfWidth = 1188, CardGap = 10, NarrowestCard = 160;

    protected ShopTab(Words note) : base(Axis.Vertical) => this.Hidden().With(
        List = new ScrollList(Axis.Horizontal, CardGap).Pad(20, 16, 20, 8).Grows(),
        Caption(note, 17).Colored(Palette.Frost).Tall(34));

    public ScrollList List { get; }

    /// <summary>Lists the offers as they stand now, from the first.</summary>
    public void Show()
    {
        Active = true;
        Stock();
        List.Reload(place: 0);
    }

    public void Close()
    {
        Active = false;
        List.Clear();
    }

    /// <summary>Calls <see cref="Shelve"/>.</summary>
    protected abstract void Stock();

    /// <summary>The cards share the shelf, which scrolls only if there are too many to read.</summary>
    protected void Shelve<TCard, TOffer>(IReadOnlyList<TOffer> offers, Action<TCard, TOffer> bind) where TCard : ShopCard, new()
    {
        var width = MathF.Max(NarrowestCard, (ShelfWidth + CardGap) / offers.Count - CardGap);
        List.SetSource(() => offers, width, bind);
    }

    /// <summary>What is sold of a kind for real money.</summary>
    protected static List<IAPData> ItemsOf(RewardData.eType kind)
    {
        var items = Datas.iAPData.Where(row => row.item_type.type == kind).ToList();
        foreach (var item in items) Log.Info($"Iap : {item.name}");
        return items;
    }
}
