namespace Vandrel.UI.Popup;

/// <summary>One stage of the delivery event: its city, the road into it, and a card with its day and reward.</summary>
public sealed class Popup_DeliveryService_Cell : Widget
{
    /// <summary>The distance from one city to the next.</summary>
    public const float Span = 196;

    readonly Box trsDay, card;
    readonly Flow prize;

    public Popup_DeliveryService_Cell(int stage)
    {
        var delivery = DeliveryServiceManager.Instance;
        var reward = delivery.GetReward(stage);
        var city = GameManager.Instance.FindStation(delivery.GetCityName(stage) ?? "");
        (currentIndex, CityName) = (stage, city?.NameWords ?? "");
        var town = new CityPreview();
        // The cities grow along the way, towards the big prize.
        if (city is not null) town.Show(city, Art.CityModels.Stages - (DeliveryServiceManager.Stages - 1 - stage));
        this.Wide(Span).With(
            town.Sized(164, 118).At(Anchor.Top, 0, 74),
            slider = Bar(Palette.Yellow, 8, Palette.Muted).Wide(Span).Floats(Anchor.Top, -Span / 2, 212),
            card = Card(Column(gap: 0,
                trsDay = new Box(Palette.Muted, 16) { Corners = Corners.Top }.Tall(28)
                    .With(Title(Words.Format(Terms.DeliveryDay, stage + 1), 16)),
                Caption(CityName, 15).Margins(6, 3, 6),
                prize = Row(gap: 6, Icon(GameManager.GetRewardImage(reward), 40), Heading(RewardTile.AmountOf(reward))).Grows())
                .Pad(0, 0, 0, 6)).Sized(160, 104).At(Anchor.Bottom, 0, 12));
        check = card.Add(Icon("icon_done", 44).Floats(Anchor.TopRight, 12, -10));
        delivery.model.rewardIndex.Bind(this, ShowDay);
    }

    public int currentIndex { get; }
    public Words CityName { get; }
    /// <summary>How much of the road into this stage lies behind the truck.</summary>
    public Slider slider { get; }
    public Image check { get; }

    void ShowDay(int claimed)
    {
        check.Active = currentIndex < claimed;
        prize.Opacity = check.Active ? 0.45f : 1;
        trsDay.Color = check.Active ? Palette.Leaf : currentIndex == claimed ? Palette.Orange : Palette.Muted;
        card.Shadow = currentIndex == claimed ? 8 : 0;
    }
}
