using Vandrel.UI.ToolTip;

namespace Vandrel.UI;

/// <summary>The heads-up display. The state on top asks it for one of three layouts; the last request wins.</summary>
public sealed partial class UIMain : View<UIMain>
{
    const float BackBarAway = -480;

    /// <summary>Whether the main layout is up.</summary>
    public bool IsMain => mapButtons.Active;

    static GameManager Game => GameManager.Instance;
    static UserDataManager User => UserDataManager.Instance;

    /// <summary>Binds the display to the loaded record and to the managers' models.</summary>
    public void Init()
    {
        buttonLevel.Init();
        buttonGold.Init();
        buttonCash.Init();
        User.data.lv.Changes.Bind(this, OnLevelUp);
        BindButtons();
        BindAlerts();
        Tick();
        Root.EveryFrame(Tick);
        Node.Active = true;
        SetMain();
    }

    /// <summary>Over the plain map: every button, with the wallet at the left.</summary>
    public void SetMain()
    {
        Arrange(isMain: true, leadsToShop: true);

        // On the map going back minimises the game, which the second half of a double click must not do.
        backBar.IgnoresPointer = true;
        backBar.MoveX(BackBarAway, SlidePanel.Seconds).OnComplete(() => backBar.Active = false);
    }

    /// <summary>Under a window: the wallet alone. It does not lead to the shop, which would open behind the window.</summary>
    public void SetOnlyResource() => Arrange(isMain: false, leadsToShop: false);

    /// <summary>Over a screen: its title beside the back button, and the wallet.</summary>
    /// <param name="title">A term id or a text.</param>
    public void SetBackTitle(Words title)
    {
        Arrange(isMain: false, leadsToShop: true);
        txtBackTitle.Words = title;
        backBar.X = backBar.Active ? 0 : BackBarAway;
        backBar.MoveX(0, SlidePanel.Seconds);
        (backBar.Active, backBar.IgnoresPointer) = (true, false);
    }

    void Arrange(bool isMain, bool leadsToShop)
    {
        mapButtons.Active = buttonHQ.Active = isMain;
        buttonGold.LeadsToShop = buttonCash.LeadsToShop = leadsToShop;
        resources.SlideTo(right: !isMain);
        Popup_ToolTip_Boost.Existing?.Close();
        Popup_ToolTip_Level.Existing?.Close();
        if (isMain) UIGuideQuest.Existing?.Show();
        else UIGuideQuest.Existing?.Close();
    }

    static void OnLevelUp()
    {
        Log.Info("Level Up ==============================================================");
        User.data.levelUpReward.Value = true;
        Popup_LevelUp.ShowWhenDue();
    }
}
