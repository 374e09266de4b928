namespace Vandrel.Common;

/// <summary>The part of the game, in the player's words, that a member of the save belongs to.</summary>
public static class SaveAreas
{
    static readonly Dictionary<string, int> ByMember = new()
    {
        ["lv"] = Terms.AreaLevel,
        ["exp"] = Terms.AreaLevel,
        ["levelUpReward"] = Terms.AreaLevel,
        ["gold"] = Terms.AreaGold,
        ["cash"] = Terms.AreaCash,
        ["truckData"] = Terms.AreaTrucks,
        ["truck"] = Terms.AreaTrucks,
        ["truckUpgradeCount"] = Terms.AreaTrucks,
        ["truckColorIndex"] = Terms.AreaTrucks,
        ["roadData"] = Terms.AreaRoads,
        ["cityData"] = Terms.AreaCities,
        ["city"] = Terms.AreaCities,
        ["cityUpgradeCount"] = Terms.AreaCities,
        ["cloudOpen"] = Terms.AreaMap,
        ["crate"] = Terms.AreaWorkshop,
        ["cityMaterials"] = Terms.AreaWorkshop,
        ["truckParts"] = Terms.AreaWorkshop,
        ["truckPieces"] = Terms.AreaWorkshop,
        ["truckPiecesUnlock"] = Terms.AreaWorkshop,
        ["boosterShopData"] = Terms.AreaBoosters,
        ["levelMissionData"] = Terms.AreaMissions,
        ["newDailyMissionData"] = Terms.AreaMissions,
        ["achievementData"] = Terms.AreaMissions,
        ["guideQuestData"] = Terms.AreaMissions,
        ["deliveryData"] = Terms.AreaMissions,
        ["freeCashData"] = Terms.AreaMissions,
        ["operationData"] = Terms.AreaMissions,
        ["planeObjectData"] = Terms.AreaMissions,
        ["settingSound"] = Terms.AreaSettings,
        ["settingMusic"] = Terms.AreaSettings,
        ["optionLanguage"] = Terms.AreaSettings,
        ["maxFps"] = Terms.AreaSettings,
    };

    /// <summary>The term of the part that the member at the path ("truckData[2].fuel") belongs to.</summary>
    public static int Of(string path)
    {
        var end = path.IndexOfAny(['.', '[']);
        var member = end < 0 ? path : path[..end];
        return ByMember.GetValueOrDefault(member, member.StartsWith("noti", StringComparison.Ordinal)
            ? Terms.AreaSettings : Terms.AreaOther);
    }

    /// <summary>The parts that the members at these paths belong to, each once, in the order of the game's screens.</summary>
    public static IReadOnlyList<int> Of(IEnumerable<string> paths) => [.. paths.Select(Of).Distinct().Order()];
}
