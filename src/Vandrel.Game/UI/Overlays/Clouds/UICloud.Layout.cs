/*
 * Builds the sign for a locked area and resizes it for far and near views. The private constructor
 * makes the widgets, and the public one chains to it, so they exist before prices, words and
 * bindings are put on them.
 */
namespace Vandrel.UI;

public sealed partial class UICloud
{
    public readonly PushButton btnOpen;

    readonly Box sign, part;
    readonly Image imgLock;
    readonly Label txtCity, txtFirst, txtOffer;
    readonly Widget advice;

    UICloud(City city) => Add(
        sign = Panel(
            Column(gap: 8,
                Row(gap: 8,
                    part = Well(new Image(GameManager.GetRewardImage(RewardData.eType.parts, city.partIndex))),
                    Column(gap: 1,
                        txtCity = Title(city.data.string_name).Left(),
                        advice = Stack(
                            txtOffer = Caption(Terms.OpenNewArea, 13).Colored(Palette.Frost).Left(),
                            txtFirst = Caption("", 13).Colored(Palette.Yellow).Left())).Grows()),
                btnOpen = TextButton("", Palette.Yellow, "goods_gold").Small().At(Anchor.Fill)),
            imgLock = new Image()).Floats(Anchor.Center));

    /// <summary>From far away a sign shrinks to its name and price, so that seven of them do not hide the country.</summary>
    void Fit(bool isFar)
    {
        // Hides the stack around both captions and not the captions themselves, so
        // ShowWhetherBuyable can go on choosing between them while the view is far.
        advice.Active = !isFar;
        (sign.Radius, part.Radius) = isFar ? (14, 7) : (20, 14);
        (txtCity.FontSize, btnOpen.Label.FontSize, btnOpen.Height) = isFar ? (13, 15, 34) : (17, 21, 50);
        // Without a minimum width the far sign is only as wide as its content.
        sign.Pad(isFar ? 7 : 12).MinWidth = isFar ? 0 : 210;
        part.Sized(isFar ? 24 : 50).Pad(isFar ? 2 : 5);
        btnOpen.Picture.Sized(isFar ? 20 : 32);
        imgLock.Sized(isFar ? 28 : 46).Floats(Anchor.Top, y: isFar ? -28 : -44);
    }
}
