namespace Vandrel.UI;

/// <summary>A button that costs gold (yellow) or cash (green). While the wallet is short it is pale, and its price red.</summary>
public sealed class PriceButton : PushButton
{
    static readonly TextStyle priceStyle = TextStyles.Title with { Size = 22, OutlineWidth = 2 };

    readonly SerialDisposable balance = new();
    readonly Image coin = Icon(null, 34);
    readonly Label? price;

    public PriceButton(Words caption = default) : base(Palette.Yellow, caption)
    {
        Content.Add(Row(gap: 6, coin, price = new Label("", priceStyle)));
        balance.AddTo(this);
    }

    public RewardData.eType Currency { get; private set; }
    public long Price { get; private set; }

    /// <summary>How the price is written: shortened, unless there is room for every digit.</summary>
    public Func<long, string> Format { get; init; } = Utilities.GetNumberKKK;

    /// <summary>Whether the price is more than the player has.</summary>
    public bool IsShort => Dimmed;

    /// <summary>The wide button that buys a next level, with every digit of its price.</summary>
    public static PriceButton ForUpgrade() => new(Terms.Upgrade) { Format = Utilities.GetThousandCommaText };

    /// <summary>Shows a price and follows the balance from now on. It takes no money: the caller does.</summary>
    public PriceButton SetPrice(RewardData.eType currency, long count)
    {
        if (Price == count && Currency == currency) return this;
        (Currency, Price) = (currency, count);
        coin.Sprite = GameManager.GetRewardImage(currency);
        price!.Text = Format(count);
        Tone = currency == RewardData.eType.cash ? Palette.Green : Palette.Yellow;
        balance.Disposable = Held(currency).Subscribe(held => Dimmed = held < count);
        return this;
    }

    /// <summary>A click refuses while the wallet is short; otherwise it plays the button sound and runs the action.</summary>
    public PriceButton OnAfford(Action action) => this.OnClick(() =>
    {
        if (IsShort)
        {
            this.Refuse();
            return;
        }
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        action();
    });

    public override PriceButton Small(float height = 44)
    {
        base.Small(height);
        coin.Sized(24);
        price!.FontSize = 17;
        return this;
    }

    protected override void Recolor()
    {
        base.Recolor();
        price?.Color = Dimmed ? Color.Red : Color.White;
        price?.OutlineColor = Dimmed ? Color.White : (Tone * Color.Hex(0xFFC8C8)).Darker(0.42f);
    }

    static Observable<long> Held(RewardData.eType currency) => currency switch
    {
        RewardData.eType.gold => UserDataManager.Instance.data.gold,
        RewardData.eType.cash => UserDataManager.Instance.data.cash,
        _ => Observable.Return(long.MaxValue),
    };
}
