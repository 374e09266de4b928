using static DatasTypes.QuestData.eType;

namespace Vandrel.UI.Mission;

/// <summary>A picture for each kind of quest, for the lists in which the table's few icons would all look alike.</summary>
static class QuestPictures
{
    public static string? Of(QuestModel quest) => quest.qid.Value switch
    {
        mileage => "icon_range",
        cargo => "cago_item_general",
        arrive => "icon_finish",
        road => "icon_road",
        route => "icon_routes",
        truck => "main_icon_r_04",
        map_object => "icon_plane",
        truck_upgrade => "icon_wrench",
        city_upgrade or cargo_to_city_id => "icon_city",
        map_open => "icon_map",
        truck_refuel => "icon_pump",
        truck_boost => "icon_rocket",
        watch_ad => "icon_video",
        random_box => "random_box_01",
        _ => GameManager.GetQuestIcon(quest),
    };
}
