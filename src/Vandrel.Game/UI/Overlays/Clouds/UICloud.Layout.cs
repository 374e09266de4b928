namespace Vandrel.UI;

public sealed partial class UICloud
{
    public readonly PushButton btnOpen;

    readonly Image imgLock;
    readonly Label txtFirst, txtOffer;

    UICloud(City city) => Add(
        Panel(
            Column(gap: 8,
                Row(gap: 10,
                    Well(new Image(GameManager.GetRewardImage(RewardData.eType.parts, city.partIndex))).Sized(50).Pad(5),
                    Column(gap: 1,
                        Title(city.data.string_name, 17).Left(),
                        txtOffer = Caption(Terms.OpenNewArea, 13).Colored(Palette.Frost).Left().Wrapping(),
                        txtFirst = Caption("", 13).Colored(Palette.Yellow).Left().Wrapping()).Grows()),
                btnOpen = TextButton("", Palette.Yellow, "goods_gold").Tall(50).At(Anchor.Fill)),
            imgLock = Icon(null, 46).Floats(Anchor.Top, y: -34)).Wide(220).Pad(12, 16, 12, 12).Floats(Anchor.Center));
}
