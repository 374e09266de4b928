namespace Vandrel.UI;

/// <summary>The sheets of the game's interface, from the map up.</summary>
public enum UiLayer
{
    /// <summary>What is pinned to the map: names, markers, prices.</summary>
    Map,

    /// <summary>What stands out from the map's overlays: the city menu.</summary>
    MapMenu,

    Screen,

    /// <summary>The heads-up display, over the screens and under the windows.</summary>
    Display,

    Window,

    /// <summary>The wallet and the level, which stay bright over a window's dim panel.</summary>
    Wallet,

    /// <summary>Rewards in flight, tooltips and the toast.</summary>
    Notice,

    Tutorial,

    /// <summary>What holds up the whole game: the input blocker, a video, the store's sheet.</summary>
    Blocker,
}
