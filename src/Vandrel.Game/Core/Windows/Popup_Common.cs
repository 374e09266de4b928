namespace Vandrel.UI.Popup;

/// <summary>
/// The shared message box, filled by a chain of calls that starts with <c>Show</c>. A button closes it, then acts.
/// </summary>
public sealed partial class Popup_Common : Popup_Base<Popup_Common>
{
    public enum ButtonColor { Blue, Red, Green, Yellow, Orenge }

    static readonly Color[] tones = [Palette.Blue, Palette.Red, Palette.Green, Palette.Yellow, Palette.Orange];

    Action? onClickAD;

    /// <summary>The left button, which is also the single one; null when the box has none.</summary>
    public PushButton? btnLeft => leftPlace.Children.FirstOrDefault() as PushButton;

    public PushButton? btnRight => rightPlace.Children.FirstOrDefault() as PushButton;

    public Popup_Common Show(Words strTitle, Words strDesc, bool hasCloseButton = true, Action? _onClickClose = null)
    {
        Show(_onClickClose);
        WhileOpen.Clear();
        (txtTitle.Words, txtDesc.Words, btnCloseX!.Active) = (strTitle, strDesc, hasCloseButton);
        resourceLine.Active = btnAD.Active = picture.Active = false;
        Put(leftPlace, null);
        Put(rightPlace, null);
        return SetBigSize(700, 440);
    }

    public Popup_Common SetLeft(Words strLeft, ButtonColor btnColor, Action? _onClickLeft = null) =>
        Put(leftPlace, Choice(strLeft, btnColor, _onClickLeft));

    public Popup_Common SetRight(Words strRight, ButtonColor btnColor, Action? _onClickRight = null) =>
        Put(rightPlace, Choice(strRight, btnColor, _onClickRight));

    public Popup_Common SetCenter(Words strCenter, ButtonColor btnColor, Action? _onClickCenter = null) =>
        SetLeft(strCenter, btnColor, _onClickCenter);

    /// <summary>A price button, which refuses while the balance is short. The action takes the money.</summary>
    public Popup_Common SetLeftReward(RewardData.eType type, long count, Action? _onClickLeft) =>
        Put(leftPlace, Price(type, count, _onClickLeft));

    /// <inheritdoc cref="SetLeftReward"/>
    public Popup_Common SetRightReward(RewardData.eType type, long count, Action? _onClickRight) =>
        Put(rightPlace, Price(type, count, _onClickRight));

    /// <inheritdoc cref="SetLeftReward"/>
    public Popup_Common SetCenterReward(RewardData.eType type, long count, Action? _onClickCenter) =>
        SetLeftReward(type, count, _onClickCenter);

    /// <summary>A video button. It only looks unavailable while no video is loaded: the action must check.</summary>
    public Popup_Common SetAD(Action? _onClickAD)
    {
        (onClickAD, btnAD.Active) = (_onClickAD, true);
        AdManager.Instance.IsLoadedReward.Subscribe(ShowVideoReady).AddTo(WhileOpen);
        return this;
    }

    /// <summary>Shows an amount under the text, such as a refund.</summary>
    public Popup_Common SetResource(RewardData.eType type, long count)
    {
        (imgResource.Sprite, txtResource.Text) = (GameManager.GetRewardImage(type), Utilities.GetThousandCommaText(count));
        resourceLine.Active = true;
        return this;
    }

    /// <summary>Shows a sprite over the text.</summary>
    public Popup_Common SetPicture(string sprite) =>
        SetPicture(Well(Rays(300, Color.White), Icon(sprite, 104).Bobbing()).Tall(132).Clipped());

    /// <inheritdoc cref="SetPicture(string)"/>
    public Popup_Common SetPicture(Widget drawing)
    {
        picture.DestroyChildren();
        picture.With(drawing).Active = true;
        return this;
    }

    public Popup_Common SetBigSize(int w, int h)
    {
        contents.Sized(w, h);
        return this;
    }

    protected override void Awake()
    {
        base.Awake();
        btnAD.OnTap(() => Dismiss(onClickAD));
    }

    void ShowVideoReady(bool isLoaded) =>
        (btnAD.Dimmed, btnAD.Label.Words) = (!isLoaded, isLoaded ? Terms.Free : Terms.NoVideoYet);

    PushButton Choice(Words caption, ButtonColor color, Action? action) =>
        TextButton(caption, tones[(int)color]).OnTap(() => Dismiss(action));

    PriceButton Price(RewardData.eType type, long count, Action? action) =>
        new PriceButton().SetPrice(type, count).OnAfford(() => Dismiss(action));

    Popup_Common Put(Widget place, PushButton? button)
    {
        place.DestroyChildren();
        place.Active = button is not null;
        if (button is not null) place.Add(button.Large());
        return this;
    }
}
