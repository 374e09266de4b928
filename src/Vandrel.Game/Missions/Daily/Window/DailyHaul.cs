/*
 * Shows a daily mission as a route between two ends, with the cargo's picture in the middle. A
 * mission ties down just one end, so Show gives the city to that side and null to the other, which
 * the nested End draws as a map icon with the words for any city. The picture does not follow the
 * mission by itself: its window calls Show again at each change.
 */
namespace Vandrel.UI.Mission;

/// <summary>The daily mission as a picture: where the cargo comes from, what it is, and where it goes.</summary>
public sealed class DailyHaul : Box
{
    readonly End from = new(), to = new();

    public DailyHaul() : base(Color.Hex(0xFFD76A), 18)
    {
        BottomColor = Palette.Orange;
        this.Pad(14, 12).Clipped().With(Row(gap: 4,
            from.Grows(),
            Icon("icon_arrow", 40),
            Stack(
                Rays(260, Color.White),
                new Box(Color.White, Round) { Shadow = 6 },
                imgQuest = Icon(null, 88).Bobbing(3)).Sized(124).Margins(left: 10, right: 10),
            Icon("icon_arrow", 40),
            to.Grows()));
    }

    public Image imgQuest { get; }

    public void Show(QuestModel quest, City city)
    {
        // These two types count cargo leaving the city, so the city stands on the left; for other
        // types it is the destination, on the right.
        var isOutbound = quest.qid.Value is QuestData.eType.from_city_cargo_id or QuestData.eType.from_city_cargo;
        imgQuest.Sprite = GameManager.GetQuestIcon(quest);
        from.Show(isOutbound ? city : null);
        to.Show(isOutbound ? null : city);
    }

    /// <summary>One end of the haul: the mission's city, or any other.</summary>
    sealed class End : Flow
    {
        readonly CityPreview town = new();
        readonly Image anywhere = Icon("icon_map", 100);
        readonly Label name = MapText("", 18);

        /// <summary>
        /// The preview and the map icon lie on the same spot, so Show must keep exactly one of them
        /// active.
        /// </summary>
        public End() : base(Axis.Vertical) => this.With(Stack(town, anywhere).Tall(130), name);

        public void Show(City? city)
        {
            (town.Active, anywhere.Active) = (city is not null, city is null);
            // With no city the preview keeps its last content, unseen, because it is inactive.
            if (city is not null) town.Show(city);
            name.Words = city?.NameWords ?? Terms.DailyAnyCity;
        }
    }
}
