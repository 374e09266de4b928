namespace Vandrel;

/// <summary>The way into the game, for whoever hosts an <see cref="App"/>.</summary>
public static class VandrelGame
{
    /// <summary>What the first frame needs and can be made without an app, for a host to run on other threads meanwhile.</summary>
    public static Action[] WarmUps =>
    [
        () => Array.ForEach(Splash.Pictures, name => Sprites.Find(name)!.Preload()),
        () => TextStyles.ExtraBold.CanDraw('0'),
    ];

    /// <summary>The keys that the game keeps in the preferences, for <see cref="AppOptions.StoredKeys"/>.</summary>
    public static IReadOnlyCollection<string> StoredKeys =>
    [
        UserDataManager.SaveKey, UserDataManager.ReceiptsKey, TitleScene.ConsentKey, RemoteSettings.LastAnswerKey,
        SaveRescue.KeptAtKey, SaveRescue.UsedBackupKey, SaveRescue.BackupKeptAtKey, SaveRescue.CameBackKey, SaveRescue.LostKey,
        SaveStamp.Key,
    ];

    /// <summary>
    /// For a host whose <see cref="App.Leave"/> could not write the latest progress: the player is asked to try again or to
    /// quit anyway, and the game then sets <see cref="Display.QuitRequested"/>. False when the player has already chosen to
    /// quit without it, or left again while asked: the host then leaves.
    /// </summary>
    public static bool AskBeforeLeavingUnsaved() => UI.Popup.Popup_SaveFailed.Instance.AskBeforeLeaving();

    /// <summary>Starts what must run before the first scene, and loads the title scene on the next frame.</summary>
    public static void Launch()
    {
        UserDataManager.RuntimeInit();
        UI.Popup.Popup_SaveFailed.Watch();
        RemoteSettings.Service.Fetch();
        AdManager.RuntimeInit();
        FBAnalytics.RuntimeInit();
        Iap.IapManager.RuntimeInit();

        var scenes = App.Current.Scenes;
        scenes.Register(TitleScene.Name, scene => scene.Attach(new TitleScene()));
        scenes.Register(LoadingScene.Name, scene => scene.Attach(new LoadingScene()));
        scenes.Register(GameScene.Name, GameScene.Build);
        scenes.Load(TitleScene.Name);
    }
}
