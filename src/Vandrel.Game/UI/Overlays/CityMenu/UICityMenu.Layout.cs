/*
 * Builds the widget tree of the city menu: the dimming panel lies under a map pin that carries the
 * row of buttons and, below them, the notice box. Build also fills the fields that the rest of the
 * class binds and toggles, so it has to run before they are used. KeepClearOfCity then sets how
 * far the group hangs below the city.
 */
namespace Vandrel.UI;

public sealed partial class UICityMenu
{
    public MenuButton btnUpgrade, btnJob, btnMission, btnParts;

    UICityMenuBlackPanel blackPanel;
    MapPin pin;
    Widget buttonGroup, boxNotice;
    Label txtNotice, txtNoTruck;
    ProductionPanel? goProduction;

    /// <summary>Built when the menu first opens on a large city.</summary>
    public ProductionPanel Production => goProduction ??= pin.Add(new ProductionPanel());

    protected override Widget Build() => Stack(
        blackPanel = new UICityMenuBlackPanel(),
        pin = new MapPin().With(
            buttonGroup = Column(gap: 14,
                Row(gap: 12,
                    btnUpgrade = new MenuButton("icon_upgrade", Terms.CityUpgradeButton, Color.White),
                    btnJob = new MenuButton("icon_jobs", Terms.CityJobsButton, Palette.Blue)
                        .With(txtNoTruck = MapText(Terms.NoTruckWaits, 14).Floats(Anchor.Center, y: -10)),
                    btnMission = new MenuButton("icon_missions", Terms.CityMissionButton, Color.White),
                    btnParts = new MenuButton("icon_factory", Terms.CityFactoryButton, Color.White)),
                boxNotice = new Box(Palette.Paper, 16) { Lip = 4, Shadow = 4, Anchor = Anchor.Center }.Pad(12, 7, 18, 11).With(
                    Row(gap: 10, Icon("guide_portrait", 44), txtNotice = Body("", 16).Left()))).Floats(Anchor.Top)));

    /// <summary>The buttons hang under the city's name, the factory stands over its roofs.</summary>
    void KeepClearOfCity(City shown)
    {
        var scale = OverlayScale.Current;
        // From a Map of 2.6 upwards NameSize stays at 18, so the group starts 38 units below the
        // city's foot.
        buttonGroup.Y = scale.FootOf(shown) + scale.NameSize + 20;
        // The field, not Production, as the property would build a factory panel for a small city
        // too.
        goProduction?.Fit(scale);
    }
}
