namespace Vandrel.MyComponent;

/// <summary>The gold or the cash in the wallet, which counts up or down to every new balance.</summary>
public sealed class TextUserResource : Button
{
    const float CountSeconds = 0.5f;

    readonly eType type;
    readonly Image coin;
    readonly Widget plus;

    public TextUserResource(eType type)
    {
        this.type = type;
        this.Sized(type == eType.Gold ? 218 : 168, 48).At(Anchor.Center).With(
            Pill(Palette.Navy, Row(gap: 8,
                    Amount = Number("", 21).Colored(Color.White).Right().Grows(),
                    plus = new Box(Palette.Green, 10) { Lip = 3, Gleams = true }.Sized(30).At(Anchor.Center).Pad(0, 0, 0, 3)
                        .With(Icon("icon_plus", 18).At(Anchor.Center))))
                .Pad(36, 0, 8, 0).Margins(left: 14, top: 4, bottom: 4),
            coin = Icon(type == eType.Gold ? "goods_gold" : "goods_cash", 48).At(Anchor.Left));
    }

    public enum eType
    {
        Gold,
        Cash,
    }

    public Label Amount { get; }

    /// <summary>Whether it offers the way to the shop. Otherwise it only counts.</summary>
    public bool LeadsToShop
    {
        get => Interactable;
        set => (Interactable, plus.Grayed, plus.Opacity) = (value, !value, value ? 1 : 0.35f);
    }

    public Cell<long> ObsUserResource() =>
        type == eType.Gold ? UserDataManager.Instance.data.gold : UserDataManager.Instance.data.cash;

    /// <summary>Follows the record that is loaded now.</summary>
    public void Init()
    {
        Amount.Text = Utilities.GetThousandCommaText(ObsUserResource().Value);
        ObsUserResource().Pairwise().Bind(this, balance => Count(balance.Previous, balance.Current));
    }

    void Count(long from, long to)
    {
        Amount.CountUp(from, to, CountSeconds, Utilities.GetThousandCommaText);
        if (to > from) coin.ScaleFrom(1.25f, 0.3f);
    }
}
