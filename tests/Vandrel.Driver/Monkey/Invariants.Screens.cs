namespace Vandrel.Tests;

// The stack of states and what is on screen tell the same story.
sealed partial class Invariants
{
    /// <summary>Back on the map, with everything settled, nothing of the screens is left over.</summary>
    public void CheckPlainMap()
    {
        var screens = UiLayers.Instance[UiLayer.Screen];
        if (game.Shown<Button>().FirstOrDefault(button => button.IsWithin(screens) && game.CanTap(button)) is { } leftOver)
            throw new PlayException($"{TestApp.Describe(leftOver)} is left on the map.");
        Require(UIMain.Instance.IsMain && !game.IsOpen<UICityMenu>(), "The display");
        Require(Game.camera is { TopDown: false, CanMove: true, Camera.Gray: 0 }, "The camera");
    }

    static bool IsWindowState(object state) => state.GetType().IsGenericType;

    /// <summary>A window that is sliding away has lost its state already, and the shop's wait overlay never has one.</summary>
    bool NeedsState(Node window) => window.Active
        && !window.Tree().Any(part => part is SlidePanel { IsShown: true, IgnoresPointer: true })
        && !(window.Name == nameof(Popup_Loading) && Game.CurrentState == Game.shopState);

    /// <summary>Going back leads down the stack, so the map must lie at its bottom, and each state must have its view.</summary>
    void CheckStack()
    {
        var states = Game.fsm.States;
        var names = string.Join(" > ", states.Select(state => $"{state}".Split('.')[^1]));
        Require(states[0] == Game.worldMapState && states.DistinctBy(state => $"{state}").Count() == states.Count, names);
        Require(float.IsFinite(Game.camera.Focus.Length() + Game.camera.Zoom), "The camera");

        var windows = UiLayers.Instance[UiLayer.Window].Children.Where(NeedsState).Select(window => window.Name);
        if (!windows.SequenceEqual(states.Where(IsWindowState).Select(state => $"{state}")))
            throw new PlayException($"The stack is {names}, but the windows are: {string.Join(", ", windows)}");
        if (!game.IsPlaying || Game.CurrentState == Game.boosterState) return;
        Require(!states.SkipWhile(state => !IsWindowState(state)).Any(state => !IsWindowState(state)), names);
        Require(HasView(Game.CurrentState), names);
    }

    bool HasView(GameState state) => state switch
    {
        WorldMapState => UIMain.Instance.IsMain,
        CityMenuState => game.IsOpen<UICityMenu>(),
        JobState => game.IsOpen<JobView>(),
        HQState => game.IsOpen<HQView>(),
        MapEditState or EditPanelState => game.IsOpen<EditView>(),
        CraftState => game.IsOpen<CraftView>(),
        ShopState => game.IsOpen<UI.Shop.ShopView>(),
        AcheivementState => game.IsOpen<AchievementView>(),
        _ => true,
    };
}
