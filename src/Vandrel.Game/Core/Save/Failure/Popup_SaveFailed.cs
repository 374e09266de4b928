namespace Vandrel.UI.Popup;

/// <summary>
/// Tells the player once when the progress stops reaching the disk, and why, and once more when it has reached it after
/// all. Meanwhile the store keeps trying, and the file on the disk stays as it was last written. A player who leaves while
/// it fails is asked first, since what was done last would be lost.
/// </summary>
public sealed class Popup_SaveFailed : SaveNotice<Popup_SaveFailed>
{
    bool leaving, insisted;

    // Over the title's canvas: a fault may come before the map, and what the title shows is worth less than this.
    protected override Widget Host => App.Current.Scenes.Persistent.Add(new Canvas(LoadingScene.CanvasOrder + 3));

    /// <summary>Starts watching the store for the rest of the run.</summary>
    public static void Watch()
    {
        var store = App.Current.Preferences;
        // A write that failed before the watch began is told at once; a first state without a fault tells nothing.
        Streams.Watch(() => store.Fault != PreferencesFault.None).SkipWhile(failing => !failing)
            .Subscribe(failing => Instance.Show(failing ? store.Fault : PreferencesFault.None));
    }

    /// <summary>
    /// Asks the player who is leaving while the latest progress is not on the disk to try again or to quit anyway. The game
    /// asks the host to quit once the write has got through, or once the player chose to lose it. False, and nothing is
    /// asked, when the player has already chosen so: by QUIT ANYWAY, or by leaving again while asked.
    /// </summary>
    public bool AskBeforeLeaving()
    {
        if (insisted) return false;
        // Leaving while asked is the player's answer.
        if (!leaving) App.Current.Leaving.Bind(Node, () => insisted |= Node.Active);
        Log.Warning("The latest progress is not saved, so the player is asked before leaving.");
        leaving = true;
        Show(App.Current.Preferences.Fault);
        return true;
    }

    /// <summary>Tells of the fault, or, given none, that the progress has been saved after all.</summary>
    public void Show(PreferencesFault fault)
    {
        // A write has got through, and nothing holds the leaving player back.
        if (leaving && fault == PreferencesFault.None)
        {
            Hide();
            Quit();
            return;
        }

        var (title, icon, story) = (leaving, fault) switch
        {
            (_, PreferencesFault.None) => (Terms.SavedAfterAllTitle, "icon_done", Terms.SavedAfterAllText),
            (false, PreferencesFault.DiskFull) => (Terms.SaveFailingTitle, "icon_warning", Terms.SaveFailingDiskFull),
            (false, PreferencesFault.ReadOnly) => (Terms.SaveFailingTitle, "icon_warning", Terms.SaveFailingReadOnly),
            (false, _) => (Terms.SaveFailingTitle, "icon_warning", Terms.SaveFailingOther),
            (true, PreferencesFault.DiskFull) => (Terms.UnsavedAtLeavingTitle, "icon_warning", Terms.UnsavedAtLeavingDiskFull),
            (true, PreferencesFault.ReadOnly) => (Terms.UnsavedAtLeavingTitle, "icon_warning", Terms.UnsavedAtLeavingReadOnly),
            (true, _) => (Terms.UnsavedAtLeavingTitle, "icon_warning", Terms.UnsavedAtLeavingOther),
        };
        var store = App.Current.Preferences;
        (Words Ok, Words Other) answers = leaving ? (Terms.TryAgain, Terms.QuitAnyway) : default;
        Show(title, icon, story, Terms.SaveKeptAt, () => store.RecordFile, answers.Ok, answers.Other);
    }

    protected override void Answered()
    {
        if (!leaving) return;
        var store = App.Current.Preferences;
        if (store.Flush())
        {
            Quit();
            return;
        }

        Log.Warning("The latest progress could still not be written.");
        Show(store.Fault);
        btnOk.Refuse();
    }

    protected override void AnsweredOther()
    {
        insisted = true;
        Quit();
    }

    static void Quit() => App.Current.Display.QuitRequested = true;
}
