namespace Vandrel.UI.CellView;

/// <summary>The row that starts a new route, with the price of the route and its first road.</summary>
public sealed class NewRouteButton : Button
{
    static readonly Color PriceColor = Color.Hex(0xFCB100);

    readonly Box face;

    public NewRouteButton() => this.With(
        face = new Box(Palette.Green, 16) { Lip = 4 }.Pad(14, 8, 14, 12).With(
            Row(gap: 12,
                Icon("icon_routes", 64),
                Column(gap: 2,
                    Title(Terms.NewRouteTitle, 22).Left(),
                    Body(Terms.NewRouteHint, 15).Colored(Color.White).Left()).Grows(),
                Pill(Palette.Ink, Row(gap: 6, Icon("goods_gold", 30), unlockGold)).Pad(8, 0, 16, 0).Tall(44))),
        addRouteAlert);

    public Label unlockGold { get; } = Title("", 20);

    /// <summary>Shown when there is both the gold and a truck for the route.</summary>
    public Badge addRouteAlert { get; } = new Badge().Floats(Anchor.TopRight, 6, 0);

    /// <summary>Whether the price is more than the player has.</summary>
    public bool IsShort { get; private set; }

    static GameManager Game => GameManager.Instance;

    /// <summary>Keeps the price and the alert up to date until the result is disposed.</summary>
    public IDisposable FollowPrice() => UserDataManager.Instance.data.gold
        .Or(Game.RouteCount.Changes).Or(Game.trucks.Changes).Or(Game.roads.Select(road => road.model.isOpen.Changes).Merge())
        .Subscribe(_ => ShowPrice());

    void ShowPrice()
    {
        addRouteAlert.Active = false;
        if (RoutePrices.NextRoute is not { } route) return;
        var price = route + RoutePrices.NewRoad;
        IsShort = UserDataManager.Instance.data.gold.Value < price;
        unlockGold.Text = Utilities.GetThousandCommaText(price);
        (unlockGold.Color, face.Color) = IsShort ? (Color.Red, Palette.Muted) : (PriceColor, Palette.Leaf);
        addRouteAlert.Active = !IsShort && RouteRules.Garage.Any();
    }
}
