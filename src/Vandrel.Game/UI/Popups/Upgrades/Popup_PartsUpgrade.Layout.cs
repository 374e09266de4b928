/*
 * Builds the factory upgrade popup: the city and the upgrade's duration in a left column 340 wide,
 * the changes and the price button to their right. Title, time and figures start empty, and Show
 * fills them at each opening.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_PartsUpgrade
{
    public PriceButton btnUpgrade { get; private set; }

    /// <summary>
    /// Only partTime gets its icon in Build. The other two pictures depend on the city's part and
    /// material, so they start as null and Show sets them.
    /// </summary>
    StatChange parts, partTime, material;
    CityPreview imgCity;
    Label txtTime;

    protected override Widget Build() => Frame("", 900, 520,
        Column(gap: 20,
            Row(gap: 20,
                Well(
                    imgCity = new CityPreview().Pad(18),
                    Icon("icon_upgrade", 56).At(Anchor.TopRight, 12, 14).Bobbing()).Wide(340),
                Column(gap: 10,
                    Line(parts = new StatChange(null, Terms.PartsPerRun, 26, room: 116)),
                    Line(partTime = new StatChange("icon_clock", Terms.TimePerRun, 26, room: 116)),
                    Line(material = new StatChange(null, Terms.MaterialPerRun, 26, room: 116)),
                    Body(Terms.FactoryPauses, 16).Colored(Palette.Muted)).Grows()).Grows(),
            Row(gap: 20,
                Card(Row(gap: 12,
                    Icon("icon_hourglass", 40), Caption(Terms.UpgradeTakes, 15), Spacer(), txtTime = Heading("", 24)))
                    .Pad(16, 0, 18, 4).Wide(340),
                btnUpgrade = PriceButton.ForUpgrade().Tall(PushButton.LargeHeight).At(Anchor.Fill).Grows())));

    static Box Line(StatChange change) => Card(change).Pad(18, 0, 20, 4).Grows();
}
