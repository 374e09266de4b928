using Vandrel.UI.Shop;

namespace Vandrel;

/// <summary>The shop, which opens over the map or over any other screen.</summary>
public sealed class ShopState : GameState
{
    protected override void OnEnter(GameManager game)
    {
        UIMain.Instance.SetBackTitle(Terms.ShopTitle);
        ShopView.Instance.SetRefresh();
    }

    public override void Exit(GameManager game) => ShopView.Instance.Close();

    // A purchase's wait overlay has no state of its own to take the back key.
    public override void OnBackButton(GameManager game)
    {
        if (Popup_Loading.Existing is not { Node.Active: true }) base.OnBackButton(game);
    }
}
