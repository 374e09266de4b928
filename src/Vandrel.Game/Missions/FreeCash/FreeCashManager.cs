namespace Vandrel.Manager;

/// <summary>Turns on the offer of cash for a video, for good, at the level that unlocks it.</summary>
public sealed class FreeCashManager : FeatureManager<FreeCashManager, FreeCashModel>
{
    protected override Cell<FreeCashModel?> Slot => Data.freeCashData;

    protected override void Start() => WhileUnlocked(LevelData.eUnlock.freeCash, () => model.hasStart.Value = true);
}
