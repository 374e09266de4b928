/*
 * Creates each rule table once, in the order of the fields, and keeps them all in one list that
 * the reload works through. Build names a sheet, lets it initialise against the sheets made before
 * it, and then adds it to the list. Game code reads the typed fields, while the reload and its
 * progress figures go through the list and the latest DataReload.
 */
namespace Vandrel;

/// <summary>The rule tables, built from <c>assets/tables</c> on first use. Only the development reload changes them.</summary>
public static class Datas
{
    /// <summary>
    /// Must stay above the sheet fields: static initialisers run from top to bottom, and every
    /// Build call below uses this list.
    /// </summary>
    static readonly List<Sheet> sheets = [];
    static DataReload? lastReload;

    // A sheet comes after the sheets that its rows refer to.
    public static readonly SheetBaseData baseData = Build(new SheetBaseData(), nameof(baseData));
    /// <summary>
    /// Stands before the achievements, guide quests, daily missions and the five-stage event, whose
    /// rows hold RewardData.
    /// </summary>
    public static readonly SheetRewardData rewardData = Build(new SheetRewardData(), nameof(rewardData));
    public static readonly SheetFactorTypeData factorTypeData = Build(new SheetFactorTypeData(), nameof(factorTypeData));
    /// <summary>
    /// Its rows hold a FactorTypeData, and the guide quest, achievement and mission rows hold a
    /// QuestData, so it has to stand between them.
    /// </summary>
    public static readonly SheetQuestData questData = Build(new SheetQuestData(), nameof(questData));
    public static readonly SheetGuideQuestData guideQuestData = Build(new SheetGuideQuestData(), nameof(guideQuestData));
    public static readonly SheetAchievementData achievementData = Build(new SheetAchievementData(), nameof(achievementData));
    public static readonly SheetLevelMission levelMission = Build(new SheetLevelMission(), nameof(levelMission));
    public static readonly SheetLevelMissionData levelMissionData = Build(new SheetLevelMissionData(), nameof(levelMissionData));
    public static readonly SheetNewDailyMission newDailyMission = Build(new SheetNewDailyMission(), nameof(newDailyMission));
    public static readonly SheetDays5EventData days5EventData = Build(new SheetDays5EventData(), nameof(days5EventData));
    public static readonly SheetLevelData levelData = Build(new SheetLevelData(), nameof(levelData));
    public static readonly SheetCargoData cargoData = Build(new SheetCargoData(), nameof(cargoData));
    public static readonly SheetCargoLevelData cargoLevelData = Build(new SheetCargoLevelData(), nameof(cargoLevelData));
    public static readonly SheetCargoRewardData cargoRewardData = Build(new SheetCargoRewardData(), nameof(cargoRewardData));
    public static readonly SheetCityData cityData = Build(new SheetCityData(), nameof(cityData));
    public static readonly SheetJoblistExpansion joblistExpansion = Build(new SheetJoblistExpansion(), nameof(joblistExpansion));
    public static readonly SheetPartsProduction partsProduction = Build(new SheetPartsProduction(), nameof(partsProduction));
    public static readonly SheetLevelMag levelMag = Build(new SheetLevelMag(), nameof(levelMag));
    public static readonly SheetTruckData truckData = Build(new SheetTruckData(), nameof(truckData));
    public static readonly SheetBuffData buffData = Build(new SheetBuffData(), nameof(buffData));
    public static readonly SheetMarketList marketList = Build(new SheetMarketList(), nameof(marketList));
    public static readonly SheetIAPData iAPData = Build(new SheetIAPData(), nameof(iAPData));
    public static readonly SheetCoinShopData coinShopData = Build(new SheetCoinShopData(), nameof(coinShopData));
    public static readonly SheetEventPackData eventPackData = Build(new SheetEventPackData(), nameof(eventPackData));
    public static readonly SheetRoadCostData roadCostData = Build(new SheetRoadCostData(), nameof(roadCostData));
    public static readonly SheetRandomBox randomBox = Build(new SheetRandomBox(), nameof(randomBox));
    public static readonly SheetCrate crate = Build(new SheetCrate(), nameof(crate));
    public static readonly SheetLuckyBoxData luckyBoxData = Build(new SheetLuckyBoxData(), nameof(luckyBoxData));
    public static readonly SheetTouchObjectData touchObjectData = Build(new SheetTouchObjectData(), nameof(touchObjectData));

    public static IReadOnlyList<Sheet> Sheets => sheets;

    /// <summary>How many sheets the running or last reload has replaced.</summary>
    public static int countLoaded => lastReload?.Loaded ?? 0;

    /// <summary>
    /// The total that countLoaded is measured against. It counts the registered sheets, so it is
    /// the same before, during and after a reload.
    /// </summary>
    public static int countLoadedMax => sheets.Count;

    /// <summary>The sheets that kept their earlier rows in the running or last reload, and why.</summary>
    public static IReadOnlyList<SheetFailure> Failures => lastReload?.Failures ?? [];

    /// <summary>Whether the settings name a spreadsheet service to reload from.</summary>
    public static bool HasReloadAddress => DataReload.HasAddress;

    /// <summary>Downloads every sheet afresh, and calls back once when each has either loaded or failed.</summary>
    public static void Reload(Action? onCallLoaded = null)
    {
        // Stored before Start, so that countLoaded and Failures already describe this run when its
        // first sheet arrives. The sheet objects stay the same, so references to them remain good.
        lastReload = new DataReload(sheets, onCallLoaded);
        lastReload.Start();
    }

    /// <summary>
    /// The name is the field's own, through nameof, so renaming a field also changes the name its
    /// sheet is initialised with.
    /// </summary>
    static T Build<T>(T sheet, string name) where T : Sheet
    {
        // Init comes before Add, so the list it receives holds only earlier sheets at that moment:
        // for questData these are baseData, rewardData and factorTypeData.
        sheet.Init(name, sheets);
        sheets.Add(sheet);
        return sheet;
    }
}
