namespace Vandrel.UI.Popup;

/// <summary>How many parts of one kind the player has, against how many an upgrade takes.</summary>
public sealed class PartNeed : Button
{
    public PartNeed(int kind)
    {
        Kind = kind;
        var picture = GameManager.GetRewardImage(RewardData.eType.parts, kind);
        this.Tall(64).With(Card(Row(gap: 6, Icon(picture, 40), Count)).Pad(10, 0, 14, 4));
    }

    public int Kind { get; }
    public Label Count { get; } = Number("", 19);

    /// <summary>Hides when none are needed.</summary>
    public void Show(int owned, int need)
    {
        Active = need > 0;
        Count.ShowNeed(owned, need, Utilities.GetThousandCommaText);
    }
}
