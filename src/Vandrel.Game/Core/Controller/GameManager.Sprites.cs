/*
 * Turns rewards, cargo ids and quests into sprite names, without loading any picture. Rewards go
 * through one switch on their type, and quests reuse it or the cargo name, depending on the icon
 * kind in their quest row.
 */
namespace Vandrel;

// The names of the sprites that stand for rewards, cargo and quests; null when there is none.
public sealed partial class GameManager
{
    /// <summary>
    /// The position is the reward's index, so a new order would change the pictures of existing
    /// rewards.
    /// </summary>
    static readonly string[] PartSprites = ["goods_teeth", "goods_frame", "goods_tire", "goods_suspension"];
    static readonly string[] MaterialSprites = ["goods_metal", "goods_steel", "goods_oiltong", "goods_spring"];
    static readonly string[] BoosterSprites = ["shop_boost_xp", "shop_boost_gold", "shop_boost_speed", "shop_boost_oil"];

    public static string? GetRewardImage(RewardModel rewardModel) =>
        GetRewardImage(rewardModel.type.Value, rewardModel.index.Value);

    /// <summary>
    /// An index outside a sprite table or the box rows gives null, but a crate's is not checked:
    /// index 0 simply becomes goods_gacha_1.
    /// </summary>
    public static string? GetRewardImage(RewardData.eType type, int index = 0) => type switch
    {
        RewardData.eType.gold => "goods_gold",
        RewardData.eType.cash => "goods_cash",
        RewardData.eType.exp => "main_icon_xp_02",
        RewardData.eType.random_box => Datas.randomBox.ElementAtOrDefault(index) is { } box ? $"random_box_0{box.model}" : null,
        RewardData.eType.truck_pc => PieceSprite,
        RewardData.eType.parts => PartSprites.ElementAtOrDefault(index),
        RewardData.eType.material => MaterialSprites.ElementAtOrDefault(index),
        RewardData.eType.crate => $"goods_gacha_{index + 1}",
        RewardData.eType.booster => BoosterSprites.ElementAtOrDefault(index),
        RewardData.eType.truck_id => "main_icon_r_04",
        _ => null,
    };

    /// <summary>
    /// Pads to three digits, so 7 gives cago_item_007.
    /// </summary>
    public static string GetCargoSprite(int id) => $"cago_item_{id:000}";

    /// <summary>
    /// The icon kind decides how fid is read: as a reward type for 3, with index 0, or as a cargo
    /// id for 4. An unknown quest gives null.
    /// </summary>
    public static string? GetQuestIcon(QuestModel questModel) => QuestManager.GetQuest(questModel.qid.Value)?.quest_icon switch
    {
        1 => "cago_item_general",
        2 => "cago_item_transport",
        3 => GetRewardImage((RewardData.eType)questModel.fid.Value),
        4 => GetCargoSprite(questModel.fid.Value),
        _ => null,
    };
}
