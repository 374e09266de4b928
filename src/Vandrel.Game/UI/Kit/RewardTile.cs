namespace Vandrel.UI;

/// <summary>A reward at a glance: its picture over its amount.</summary>
public sealed class RewardTile : Box
{
    /// <param name="size">Its width, from about 64 up. It is a fifth taller than wide.</param>
    public RewardTile(float size = 110) : base(Palette.Sky, size * 0.15f)
    {
        (Width, Height, Anchor, BlocksPointer) = (size, MathF.Round(size * 1.2f), Anchor.Center, false);
        Add(Column(gap: 0,
            Picture = new Image().Pad(size * 0.1f).Grows(),
            new Box(Palette.Navy, Radius) { Corners = Corners.Bottom, BlocksPointer = false }.Tall(MathF.Round(size * 0.3f))
                .Pad(4, 0).With(Amount = Title("", MathF.Max(Label.SmallestSize, MathF.Round(size * 0.18f))))));
    }

    public Image Picture { get; }
    public Label Amount { get; }

    /// <summary>A booster's minutes, one truck, or else the count.</summary>
    public static Words AmountOf(RewardModel reward) => reward.type.Value switch
    {
        RewardData.eType.booster => Words.Format(Datas.buffData[reward.index.Value].string_collect, reward.count.Value),
        RewardData.eType.truck_id => "1",
        _ => Utilities.GetNumberKKK(reward.count.Value),
    };

    /// <summary>Gives it a white rim and a shadow, to stand out from a dark or busy ground.</summary>
    public RewardTile Framed()
    {
        Add(new Box(Color.Clear, Radius) { BorderColor = Color.White, BorderWidth = 4, BlocksPointer = false });
        Amount.Margins(left: 6, right: 6, bottom: 3);
        Shadow = 8;
        return this;
    }

    public RewardTile Show(RewardModel reward)
    {
        (Picture.Sprite, Amount.Words) = (GameManager.GetRewardImage(reward), AmountOf(reward));
        return this;
    }
}
