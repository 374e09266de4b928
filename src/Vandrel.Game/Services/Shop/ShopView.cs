namespace Vandrel.UI.Shop;

/// <summary>The shop: crates and cash for real money, and gold for cash.</summary>
public sealed partial class ShopView : View<ShopView>
{
    /// <summary>The tabs, from the left.</summary>
    public enum Type
    {
        Crate,
        Cash,
        Coin,
    }

    const float Dimness = 0.7f, FadeSeconds = 0.5f, SwapSeconds = 0.15f;

    /// <summary>The tab on show.</summary>
    public ShopTab Tab => tabs.First(tab => tab.Active);

    public void Show(Type type)
    {
        var wasOpen = Node.Active;
        Node.BringToFront();
        Node.Active = true;
        SetType(type);
        GameManager.Instance.fsm.PushState(GameManager.Instance.shopState);
        blackPanel.Opacity = 0;
        blackPanel.FadeTo(Dimness, FadeSeconds);
        if (!wasOpen) stall.ScaleFrom(0.94f, 0.3f).Ease(Ease.OutCubic);
        UIToastMassage.Existing?.Hide();
        FadeScreenBelow(0);
    }

    public void SetType(Type type)
    {
        tabBar.Select((int)type);
        foreach (var tab in tabs) tab.Close();
        tabs[(int)type].Show();
    }

    public void SetRefresh() => Tab.List.RefreshCells();

    /// <summary>Hides the shop and leaves the stack alone. Its state calls this on leaving.</summary>
    public void Close()
    {
        Node.Active = false;
        foreach (var tab in tabs) tab.List.Clear();
        FadeScreenBelow(1);
        App.Current.CollectGarbage();
    }

    public PushButton TabButton(Type type) => tabBar.Tabs[(int)type];

    protected override void Awake()
    {
        foreach (var type in Enum.GetValues<Type>()) TabButton(type).OnTap(() => SetType(type));
    }

    /// <summary>The screens that are wider than the stall would peep out on both sides of it.</summary>
    static void FadeScreenBelow(float opacity)
    {
        AchievementView.Existing?.scroller.FadeTo(opacity, SwapSeconds);
        CraftView.Existing?.bench.FadeTo(opacity, SwapSeconds);
    }
}
