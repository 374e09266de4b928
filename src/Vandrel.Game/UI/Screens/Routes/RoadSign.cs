namespace Vandrel.UI;

/// <summary>Says which road a box is about, since the box hides the map: its two cities, joined in the route's colour.</summary>
sealed class RoadSign : Box
{
    public RoadSign(Road road, Color lane) : base(Palette.Sky, 16) => this.Pad(20, 12).With(
        Row(gap: 12, Town(road.from), Stretch(lane), Town(road.to)));

    static Flow Town(City city) => Column(gap: 2,
        new CityPreview().Sized(120, 92).At(Anchor.Center).Set(it => it.Show(city)),
        Heading(city.NameWords, 16)).Grows();

    static Box Stretch(Color lane) =>
        new Box(lane, Round) { BorderColor = Color.White, Shadow = 2 }.Sized(210, 28).At(Anchor.Center)
            .With(Row(gap: 13, [.. Enumerable.Range(0, 6).Select(_ => Dash())]));

    static Box Dash() => new Box(Color.White, Round).Sized(18, 4).At(Anchor.Center);
}
