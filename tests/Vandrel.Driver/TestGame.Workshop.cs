namespace Vandrel.Tests;

// The workshop, and the upgrades of cities.
public sealed partial class TestGame
{
    public CraftView Workshop => CraftView.Instance;

    /// <summary>From the plain map, or from another tab.</summary>
    public TestGame OpenWorkshop(CraftView.Type tab)
    {
        if (!IsOpen<CraftView>()) Tap(UIMain.Instance.buttonCraft);
        Tap(Workshop.TabButton(tab));
        return this;
    }

    public CraftCellView_Crate CrateCard(int kind) => ScrollTo<CraftCellView_Crate>(Workshop.crateView.scroller, kind);

    public CraftCellView_Piece PieceCard(int truckId) =>
        ScrollTo<CraftCellView_Piece>(
            Workshop.pieceView.scroller, CraftView_Pieces.KnownKinds().TakeWhile(kind => kind.id != truckId).Count());

    public CraftCellView_Part FactoryCard(string city) =>
        ScrollTo<CraftCellView_Part>(Workshop.partView.scroller, City(city).productIndex);

    /// <summary>Opens a crate in the workshop and claims its pieces.</summary>
    public TestGame OpenCrate(int kind)
    {
        Tap(OpenWorkshop(CraftView.Type.Crates).CrateCard(kind).btnOpen);
        return ClaimPieces();
    }

    /// <summary>Builds a truck in the workshop and claims it.</summary>
    public Truck BuildTruck(int truckId)
    {
        Tap(OpenWorkshop(CraftView.Type.Pieces).PieceCard(truckId).btnCraft);
        return ClaimTruck().Game.trucks[^1];
    }

    /// <summary>From the plain map, through the city's menu.</summary>
    public Popup_CityUpgrade OpenCityUpgrade(string city)
    {
        OpenCityMenu(city).TapOnMap(CityMenu.btnUpgrade);
        return Popup_CityUpgrade.Instance;
    }
}
