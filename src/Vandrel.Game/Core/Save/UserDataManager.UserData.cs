namespace Vandrel.Common;

public sealed partial class UserDataManager
{
    /// <summary>All progress of the player. The names and order of the fields are those of the save text.</summary>
    public sealed class UserData
    {
        public Cell<int> lv = new(1);
        public Cell<long> gold = new();
        public Cell<long> cash = new();

        /// <summary>Experience towards the next level.</summary>
        public Cell<long> exp = new();

        /// <summary>Only part of the save's form: consent is kept in the preferences.</summary>
        public Cell<bool> gdpr = new();

        /// <summary>Entry k tells whether map area k + 2 is open; area 1 always is.</summary>
        public ObservableList<Cell<bool>> cloudOpen = [];

        public ObservableList<Cell<int>> crate = [];
        public ObservableList<Cell<int>> cityMaterials = [];
        public ObservableList<Cell<int>> truckParts = [];

        /// <summary>Pieces held, by row of the truck table.</summary>
        public ObservableList<Cell<int>> truckPieces = [];

        /// <summary>Whether pieces of the row's truck have ever been held.</summary>
        public ObservableList<Cell<bool>> truckPiecesUnlock = [];

        public Cell<DateTimeOffset> savedTime = new(Time.Now);

        /// <summary>The player is owed a level-up window.</summary>
        public Cell<bool> levelUpReward = new();

        public Cell<bool> settingSound = new(true);
        public Cell<bool> settingMusic = new(true);

        /// <summary>One for each city of the map, in the map's order; so are the roads.</summary>
        public ObservableList<CityModel> cityData = [];

        public ObservableList<RoadModel> roadData = [];
        public ObservableList<TruckModel> truckData = [];

        /// <summary>When each booster ends, by <see cref="BoosterType"/>.</summary>
        public ObservableList<DateTimeOffset> boosterShopData = [];

        public Cell<LevelMissionModel?> levelMissionData = new();
        public Cell<NewDailyMissionModel?> newDailyMissionData = new();
        public Cell<AchievementModel?> achievementData = new();
        public Cell<GuideQuestModel?> guideQuestData = new();
        public Cell<DeliveryServiceModel?> deliveryData = new();
        public Cell<FreeCashModel?> freeCashData = new();
        public Cell<OperationManagerModel?> operationData = new();
        public Cell<TouchObject_PlaneModel?> planeObjectData = new();
        public Cell<int> truckUpgradeCount = new();
        public Cell<int> cityUpgradeCount = new();
        public Cell<bool> notiAllTruckArrive = new(true);
        public Cell<bool> notiEachTruckArrive = new();
        public Cell<bool> notiAllRefuelingComplete = new(true);
        public Cell<bool> notiEachRefuelingComplete = new();
        public Cell<bool> notiEventStart = new(true);
        public Cell<bool> notiEventDelivery = new(true);
        public Cell<bool> notiPartProduction = new(true);
        public Cell<bool> notiProductionUpgrade = new(true);
        public Cell<int> optionLanguage = new();

        /// <summary>The colour last handed to a truck.</summary>
        public Cell<int> truckColorIndex = new();

        /// <summary>The tutorial is not finished yet.</summary>
        public Cell<bool> hasTutorial = new(true);

        public Cell<bool> hasPurchase = new();

        /// <summary>0 for 50 frames a second, 1 for 30.</summary>
        public Cell<int> maxFps = new();
    }
}
