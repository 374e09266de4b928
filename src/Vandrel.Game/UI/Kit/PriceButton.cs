namespace Vandrel.UI;

/// <summary>A button that costs gold (yellow) or cash (green). While the wallet is short it is pale, and its price red.</summary>
public sealed class PriceButton : PushButton
{
    readonly SerialDisposable balance = new();
    readonly Image coin = Icon(null, 32);
    readonly Label price = Title("", 22);

    /// <summary>What the price stands on, since a coin is lost on yellow and a banknote on green.</summary>
    readonly Box tag = new(Color.Clear, Box.Round) { BlocksPointer = false };

    public PriceButton(Words caption = default) : base(Palette.Yellow, caption)
    {
        Content.Add(tag.Pad(6, 0, 14, 0).Tall(40).At(Anchor.Center).With(Row(gap: 6, coin, price)));
        balance.AddTo(this);
    }

    public RewardData.eType Currency { get; private set; }
    public long Price { get; private set; }

    /// <summary>How the price is written: shortened, unless there is room for every digit.</summary>
    public Func<long, string> Format { get; init; } = Utilities.GetNumberKKK;

    /// <summary>That of a price which the player can pay.</summary>
    public Color PriceColor { get; init; } = Color.White;

    /// <summary>Whether the price is more than the player has.</summary>
    public bool IsShort { get; private set { field = value; Dimmed = value || IsBarred; } }

    /// <summary>Makes it pale whatever the wallet holds: something other than money is lacking.</summary>
    public bool IsBarred { get; set { field = value; Dimmed = value || IsShort; } }

    /// <summary>The wide button that buys a next level, with every digit of its price.</summary>
    public static PriceButton ForUpgrade() => new(Terms.Upgrade) { Format = Utilities.GetThousandCommaText };

    /// <summary>Shows a price and follows the balance from now on. It takes no money: the caller does.</summary>
    public PriceButton SetPrice(RewardData.eType currency, long count)
    {
        if (Price == count && Currency == currency) return this;
        (Currency, Price) = (currency, count);
        coin.Sprite = GameManager.GetRewardImage(currency);
        price.Text = Format(count);
        Tone = currency == RewardData.eType.cash ? Palette.Green : Palette.Yellow;
        balance.Disposable = Held(currency).Subscribe(held => IsShort = held < count);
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
        coin.Sized(22);
        tag.Pad(4, 0, 9, 0).Tall(28);
        price.FontSize = 17;
        return this;
    }

    protected override void Recolor()
    {
        base.Recolor();
        price.Color = IsShort ? Color.Red : PriceColor;
        tag.Color = price.Color == Color.White ? Palette.Navy : Color.White;
    }

    static Observable<long> Held(RewardData.eType currency) => currency switch
    {
        RewardData.eType.gold => UserDataManager.Instance.data.gold,
        RewardData.eType.cash => UserDataManager.Instance.data.cash,
        _ => Observable.Return(long.MaxValue),
    };
}
