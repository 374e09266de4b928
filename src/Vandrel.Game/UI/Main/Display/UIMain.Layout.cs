/*
 * Declares the display's widgets and puts them together. Build makes two alternatives, the map's
 * buttons and the back bar, and Arrange, SetMain and SetBackTitle later switch between them. The
 * wallet is built here too but hangs in a layer of its own. The helpers assign the fields as they
 * build, so Init and other classes can use the fields only after Build has run.
 */
using Vandrel.MyComponent;

namespace Vandrel.UI;

public sealed partial class UIMain
{
    const float Edge = 14;

    public LevelBadge buttonLevel;
    public TextUserResource buttonGold, buttonCash;
    public PushButton buttonBack, buttonAchievement, buttonGuide, buttonFacebook, buttonOption;
    public MenuButton buttonHQ, buttonEdit, buttonCraft, buttonTruckShop;
    public EventButton buttonLevelMission, buttonNewDailyMission, buttonDeliveryEvent, buttonFreeBooster, buttonFreeCash;
    public Badge achievementAlert;
    public Label txtBackTitle;

    /// <summary>By <see cref="UserDataManager.BoosterType"/>.</summary>
    public BoosterBadge[] boosters;

    /// <summary>Where the guide's quest line stands; the boosters make room for it.</summary>
    public Widget questSlot;

    /// <summary>
    /// The Active flag of mapButtons is the display's record of its layout: IsMain reads it, and
    /// Tick and the guide depend on that.
    /// </summary>
    Widget mapButtons, backBar;
    CrossingPanel resources;

    protected override UiLayer Layer => UiLayer.Display;

    protected override Widget Build()
    {
        // Outside the returned tree, the wallet stays up when mapButtons is switched off, as
        // SetOnlyResource and SetBackTitle need.
        UiLayers.Instance[UiLayer.Wallet].Add(resources = Wallet());
        return Stack(
            mapButtons = Stack(LeftColumn(), TopButtons(), Events(), FleetButtons(), TradeButtons()),
            backBar = BackBar());
    }

    CrossingPanel Wallet() => new CrossingPanel().At(Anchor.TopLeft, Edge, 11).With(Row(gap: 10,
        buttonLevel = new LevelBadge(),
        buttonGold = new TextUserResource(TextUserResource.eType.Gold),
        buttonCash = new TextUserResource(TextUserResource.eType.Cash)));

    /// <summary>
    /// It takes the same corner and offsets as the wallet, so the two must not rest there together:
    /// Arrange slides the wallet to the right whenever the main layout is left.
    /// </summary>
    Widget BackBar() => Stack(
            Pill(Palette.Navy, txtBackTitle = Title("", 24).Left()).Pad(46, 0, 30, 0).Margins(left: 30, top: 6, bottom: 8)
                .Set(pill => (pill.MinWidth, pill.MaxWidth) = (210, 420)),
            buttonBack = IconButton("icon_back", Color.White, 60).At(Anchor.Left).Set(it => it.Picture.Color = Palette.Ink))
        .At(Anchor.TopLeft, Edge, 11).Hidden();

    /// <summary>
    /// The slot starts empty and UIGuideQuest.Build puts its quest line in. The gap is 0 because
    /// that line brings its own bottom margin, which leaves no hole above the boosters while it is
    /// hidden.
    /// </summary>
    Flow LeftColumn() => Column(gap: 0,
            questSlot = Stack(),
            Column(gap: 4, boosters = [.. Enum.GetValues<UserDataManager.BoosterType>().Select(type => new BoosterBadge(type))]))
        .At(Anchor.TopLeft, Edge, 84);

    Flow TopButtons() => Row(gap: 10,
            buttonFacebook = TopButton("guide_portrait"),
            buttonAchievement = TopButton("icon_trophy").With(achievementAlert = new Badge()),
            buttonGuide = TopButton("icon_help"),
            buttonOption = TopButton("icon_settings"))
        .At(Anchor.TopRight, Edge, Edge);

    /// <summary>
    /// The first two have no picture yet: BindLevelMission and BindDailyMission set it from the
    /// models.
    /// </summary>
    Flow Events() => Column(gap: 11,
            buttonLevelMission = new EventButton(null, Terms.DisplayMissions),
            buttonNewDailyMission = new EventButton(null, Terms.DisplayDailyJob),
            buttonDeliveryEvent = new EventButton("icon_delivery_event", Terms.DisplayDelivery),
            buttonFreeBooster = new EventButton("icon_free_booster", Terms.DisplaySpeedUp),
            buttonFreeCash = new EventButton("icon_free_cash", Terms.DisplayFreeCash))
        .At(Anchor.TopRight, Edge, 88);

    Flow FleetButtons() => Row(gap: 12,
            buttonHQ = new MenuButton("icon_truck", Terms.DisplayFleet, Palette.Blue),
            buttonEdit = new MenuButton("icon_routes", Terms.DisplayRoutes, Color.White))
        .At(Anchor.BottomLeft, Edge, Edge);

    Flow TradeButtons() => Row(gap: 12,
            buttonCraft = new MenuButton("icon_workshop", Terms.DisplayWorkshop, Color.White),
            buttonTruckShop = new MenuButton("icon_shop", Terms.DisplayShop, Color.White))
        .At(Anchor.BottomRight, Edge, Edge);

    static PushButton TopButton(string icon) => IconButton(icon, Color.White, 56).Set(button => button.Picture.Sized(40));
}
