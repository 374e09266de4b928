namespace Vandrel.Manager;

/// <summary>Runs one feature whose state is a model in the save record.</summary>
public abstract class FeatureManager<T, TModel> : Singleton<T>, IDisposable
    where T : FeatureManager<T, TModel>, new()
    where TModel : class, new()
{
    /// <summary>The very object that the save record holds; there from <see cref="SetModel"/> on.</summary>
    public TModel model { get; private set; } = null!;

    protected static UserDataManager.UserData Data => UserDataManager.Instance.data;

    /// <summary>The model's place in the save record.</summary>
    protected abstract Cell<TModel?> Slot { get; }

    /// <summary>What ends when another model is adopted.</summary>
    protected CompositeDisposable Watches { get; private set; } = [];

    /// <summary>Adopts the saved model, or makes and stores a new one, and starts the feature.</summary>
    public void SetModel(TModel? saved)
    {
        Dispose();
        Watches = [];
        Slot.Value = model = saved ?? new TModel();
        Start();
    }

    /// <summary>Stops the feature's watches and timers.</summary>
    public void Dispose() => Watches.Dispose();

    protected static void RequestSave() => UserDataManager.Instance.SaveData();

    protected static bool IsUnlocked(LevelData.eUnlock feature) =>
        Data.lv.Value >= Datas.levelData.Find(row => row.unlock.Contains(feature))?.level;

    protected abstract void Start();

    /// <summary>Runs <paramref name="action"/> now and at every change of level, once the feature is unlocked.</summary>
    protected void WhileUnlocked(LevelData.eUnlock feature, Action action) =>
        Data.lv.Where(_ => IsUnlocked(feature)).Subscribe(_ => action()).AddTo(Watches);
}
