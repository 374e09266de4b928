using System.Runtime.CompilerServices;
using static Vandrel.Common.UserDataManager;

namespace Vandrel.Common;

/// <summary>
/// Makes a record that was read fit the tables and the map, changing as little as it can, so that the rest of the game can
/// trust it. A record that the game wrote itself needs nothing. Any entry of a list may be null here, whatever its type says.
/// </summary>
public sealed partial class SaveRepair
{
    /// <summary>No wait in the game ends this long after it was saved, however many boosters were stacked.</summary>
    const int LongestWaitInYears = 10;

    readonly UserData data;
    readonly UserData? backup;
    readonly List<string> repairs = [];
    readonly List<Misfit> fromBackup = [];
    // Until the time of the save is known, no moment is out of reach: a step that could not learn it changes none.
    DateTimeOffset latestMoment = DateTimeOffset.MaxValue;

    SaveRepair(UserData data, UserData? backup) => (this.data, this.backup) = (data, backup);

    /// <summary>The steps of the repair in this run, in order: a later one may count on what an earlier one did.</summary>
    internal static List<(string Name, Action<SaveRepair> Run)> Steps => App.Current.State<StepList>().Steps;

    /// <inheritdoc cref="Run(UserData, UserData?, out IReadOnlyList{Misfit})"/>
    public static IReadOnlyList<string> Run(UserData data) => Run(data, null, out _);

    /// <summary>
    /// Repairs the record in place and says what it did, one line for each repair. A step that throws is logged and passed
    /// over, and the others run: what it could not repair is no reason to lose what the save holds.
    /// </summary>
    /// <param name="backup">The backup's record, whose value stands in for one beyond the game's range where it fits.</param>
    /// <param name="fromBackup">The values that were taken from the backup.</param>
    public static IReadOnlyList<string> Run(UserData data, UserData? backup, out IReadOnlyList<Misfit> fromBackup)
    {
        var repair = new SaveRepair(data, backup);
        foreach (var (name, run) in Steps) OrPassOver($"The repair's step {name}", () => run(repair));
        fromBackup = repair.fromBackup;
        return repair.repairs;
    }

    /// <summary>How many times in this run the game's own work on a save threw and was passed over.</summary>
    public static int PassedOver => App.Current.State<StepList>().PassedOver;

    /// <summary>Does the game's own work on a save that was read; if that throws, logs it and goes on without it.</summary>
    public static void OrPassOver(string step, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            App.Current.State<StepList>().PassedOver++;
            Log.Error($"{step} failed on the save, and is passed over: the save is taken as it was read. {exception}");
        }
    }

    // Waits are measured against the time of the save too, so that a clock which is far behind cuts none of them short.
    void RepairSaveTime()
    {
        var now = Time.Now;
        if (data.savedTime.Value.Year > DateTime.MaxValue.Year - 2 * LongestWaitInYears) Set(data.savedTime, now);
        latestMoment = (data.savedTime.Value > now ? data.savedTime.Value : now).AddYears(LongestWaitInYears);
    }

    void RepairPlayer()
    {
        Clamp(data.lv, 1, Datas.levelData.Length, backup?.lv);
        Clamp(data.gold, 0, long.MaxValue, backup?.gold);
        Clamp(data.cash, 0, long.MaxValue, backup?.cash);
        Clamp(data.exp, 0, long.MaxValue, backup?.exp);
        RepairCounter(data.truckUpgradeCount, backup?.truckUpgradeCount);
        RepairCounter(data.cityUpgradeCount, backup?.cityUpgradeCount);
        Clamp(data.optionLanguage, 0, int.MaxValue, backup?.optionLanguage);
        Clamp(data.truckColorIndex, 0, TruckColors, backup?.truckColorIndex);
        Clamp(data.maxFps, 0, 1, backup?.maxFps);
    }

    void RepairInventory()
    {
        Fit(data.cloudOpen, CloudedAreas, area => new Cell<bool>(area == 0));
        Fit(data.truckPiecesUnlock, Datas.truckData.Length, _ => new Cell<bool>());
        Fit(data.boosterShopData, BoosterKinds, _ => DateTimeOffset.MinValue);
        RepairMoments(data.boosterShopData);
        RepairStock(data.crate, CrateKinds);
        RepairStock(data.cityMaterials, MaterialKinds);
        RepairStock(data.truckParts, PartKinds);
        RepairStock(data.truckPieces, Datas.truckData.Length);
    }

    void RepairStock(ObservableList<Cell<int>> stock, int kinds, [CallerArgumentExpression(nameof(stock))] string name = "")
    {
        Fit(stock, kinds, _ => new Cell<int>(), name);
        foreach (var held in stock) Clamp(held, 0, int.MaxValue, name: name);
    }

    /// <summary>Gives a list that is read by position its length, with a fresh entry wherever there is none.</summary>
    void Fit<T>(ObservableList<T> list, int count, Func<int, T> fresh, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        if (list.Count == count && list.All(entry => entry is not null)) return;
        repairs.Add($"{name} had {list.Count(entry => entry is not null)} entries in place of {count}");
        list.ReplaceWith([.. Enumerable.Range(0, count).Select(i => i < list.Count && list[i] is { } entry ? entry : fresh(i))]);
    }

    void KeepOnly<T>(ObservableList<T> list, Func<T, bool> fits, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        List<T> kept = [.. list.Where(entry => entry is not null && fits(entry))];
        if (kept.Count == list.Count) return;
        repairs.Add($"{list.Count - kept.Count} of {name} made no sense and were dropped");
        list.ReplaceWith(kept);
    }

    /// <param name="earlier">The same value in the backup, which stands in where it is in range.</param>
    void Clamp<T>(Cell<T> cell, T min, T max, Cell<T>? earlier = null, [CallerArgumentExpression(nameof(cell))] string name = "")
        where T : INumber<T>
    {
        var clamped = T.Clamp(cell.Value, min, max);
        if (clamped == cell.Value || !FromBackup(cell, earlier, value => value >= min && value <= max, name))
            Set(cell, clamped, name);
    }

    /// <summary>A count that no play could reach starts over, before counting on wraps it round.</summary>
    void RepairCounter(Cell<int> counter, Cell<int>? earlier = null, [CallerArgumentExpression(nameof(counter))] string name = "")
    {
        static bool Reachable(int count) => count is >= 0 and <= int.MaxValue / 2;
        if (!Reachable(counter.Value) && !FromBackup(counter, earlier, Reachable, name)) Set(counter, 0, name);
    }

    /// <summary>Takes the backup's value for one that is out of range, where the backup's fits; false where it does not.</summary>
    bool FromBackup<T>(Cell<T> cell, Cell<T>? earlier, Func<T, bool> fits, string name)
    {
        if (earlier is null || !fits(earlier.Value)) return false;
        var misfit = new Misfit(name.StartsWith("data.", StringComparison.Ordinal) ? name[5..] : name,
            FormattableString.Invariant($"{cell.Value}"), FormattableString.Invariant($"{earlier.Value}"), FromBackup: true);
        fromBackup.Add(misfit);
        repairs.Add($"{misfit}");
        cell.Value = earlier.Value;
        return true;
    }

    void RepairMoment(Cell<DateTimeOffset> moment, [CallerArgumentExpression(nameof(moment))] string name = "") =>
        Set(moment, InReach(moment.Value), name);

    void RepairMoments(ObservableList<DateTimeOffset> moments, [CallerArgumentExpression(nameof(moments))] string name = "")
    {
        for (var i = 0; i < moments.Count; i++) moments[i] = Changed(moments[i], InReach(moments[i]), name);
    }

    DateTimeOffset InReach(DateTimeOffset moment) => moment > latestMoment ? Time.Now : moment;

    void Set<T>(Cell<T> cell, T value, [CallerArgumentExpression(nameof(cell))] string name = "") =>
        cell.Value = Changed(cell.Value, value, name);

    /// <summary>Passes the new value through, and notes a repair if it differs.</summary>
    T Changed<T>(T old, T value, [CallerArgumentExpression(nameof(old))] string name = "")
    {
        if (!EqualityComparer<T>.Default.Equals(old, value))
            repairs.Add(FormattableString.Invariant($"{name} was '{old}', is '{value}'"));
        return value;
    }

    sealed class StepList
    {
        public int PassedOver;

        public readonly List<(string Name, Action<SaveRepair> Run)> Steps =
        [
            (nameof(RepairSaveTime), repair => repair.RepairSaveTime()),
            (nameof(RepairPlayer), repair => repair.RepairPlayer()),
            (nameof(RepairInventory), repair => repair.RepairInventory()),
            (nameof(RepairWorld), repair => repair.RepairWorld()),
            (nameof(RepairMissions), repair => repair.RepairMissions()),
        ];
    }
}
