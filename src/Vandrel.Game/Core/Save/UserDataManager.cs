namespace Vandrel.Common;

/// <summary>Owns the save record. The game changes <see cref="data"/> in place and then calls <see cref="SaveData"/>.</summary>
public sealed partial class UserDataManager : Singleton<UserDataManager>, IDisposable
{
    public const string SaveKey = "savedata", ReceiptsKey = "creditedReceipts";
    public const int AutoSaveMinInterval = 5;

    internal const int CrateKinds = 2, MaterialKinds = 4, PartKinds = 4, BoosterKinds = 4, CloudedAreas = 7;

    /// <summary>The message that requests a save.</summary>
    public sealed class SaveUserDataLocalSignal;

    readonly CompositeDisposable subscriptions = [];

    /// <summary>The record. Loading replaces it, and its cells, whole.</summary>
    public UserData data { get; private set; } = new();

    /// <summary>The latest purchases that the record has been paid, oldest first. Stored beside it, in the same write.</summary>
    public List<string> CreditedReceipts { get; private set; } = [];

    static Preferences Store => App.Current.Preferences;

    /// <summary>Before the first scene: a new game's record, until the game scene loads the saved one.</summary>
    public static void RuntimeInit()
    {
        SaveRescue.NoteDamagedStore();
        Instance.Init();
    }

    /// <summary>Sets the values of a new game. Cities, missions, options and counters keep theirs.</summary>
    public void Init()
    {
        data.cash.Value = Datas.baseData[0].start_cg[0];
        data.gold.Value = Datas.baseData[0].start_cg[1];
        data.exp.Value = 0;
        data.lv.Value = 1;
        data.truckColorIndex.Value = 0;
        data.truckData.Clear();
        foreach (var road in data.roadData) (road.isOpen.Value, road.truckBirthID.Value) = (false, 0);
        Refill(data.crate, CrateKinds);
        Refill(data.boosterShopData, BoosterKinds);
        Refill(data.cityMaterials, MaterialKinds);
        Refill(data.truckParts, PartKinds);
        Refill(data.truckPieces, Datas.truckData.Length);
        Refill(data.truckPiecesUnlock, Datas.truckData.Length);
        Refill(data.cloudOpen, CloudedAreas);
        data.cloudOpen[0].Value = true;
        Subscribe();
        Log.Info("UserDataManager Create");
    }

    /// <summary>Requests a save. However many come in a frame, the record is written once, at its end.</summary>
    public void SaveData() => MessageBroker.Publish(new SaveUserDataLocalSignal());

    /// <summary>Stamps the record and writes it now. The game asks through <see cref="SaveData"/>.</summary>
    public void Save()
    {
        var now = Time.Read();
        data.savedTime.Value = now.Wall;
        var text = SaveText.Write(data);
        var receipts = CreditedReceipts.Count > 0 ? string.Join('\n', CreditedReceipts) : null;
        // A record without trucks is one that has not been loaded or played yet; it must not replace a real game.
        if (data.truckData.Count > 0) Store.SetTogether((SaveKey, text), (ReceiptsKey, receipts), (SaveStamp.Key, SaveStamp.Write(now)));
        else Log.Warning("UserDataManager Save Error : " + text);
    }

    /// <summary>Removes the stored save; the record in memory stays.</summary>
    public void Delete() => Store.SetTogether((SaveKey, null), (ReceiptsKey, null), (SaveStamp.Key, null));

    public void Dispose() => subscriptions.Clear();

    void Subscribe()
    {
        subscriptions.Clear();
        StartAutosave();
        WatchRedDots();
    }

    void StartAutosave()
    {
        // Only the start-up's own request is passed over. A later one may be the only one of a short visit.
        var startUpFrame = Time.FrameCount;
        MessageBroker.Receive<SaveUserDataLocalSignal>().Where(_ => Time.FrameCount != startUpFrame)
            .Or(Streams.Every(TimeSpan.FromMinutes(AutoSaveMinInterval)))
            .OncePerFrame()
            .Subscribe(_ => Save())
            .AddTo(subscriptions);
    }

    static void Refill<T>(ObservableList<T> list, int count) where T : new()
    {
        list.Clear();
        while (list.Count < count) list.Add(new T());
    }
}
