using Vandrel;

namespace DatasTypes;

/// <summary>
/// One development reload: every sheet's worksheet is downloaded at once, and taken as it arrives. Only once all are in can
/// the keys by which rewards name boosters and boxes be checked against the tables that the reload ends with.
/// </summary>
sealed class DataReload(IReadOnlyList<Sheet> sheets, Action? done)
{
    /// <summary>The sheets that this reload has replaced, with the cells that they had before.</summary>
    readonly Dictionary<Sheet, Worksheet> replaced = [];

    public static bool HasAddress => !string.IsNullOrWhiteSpace(Setting("Address"));

    public int Loaded { get; private set; }

    public List<SheetFailure> Failures { get; } = [];

    public void Start()
    {
        if (!HasAddress)
        {
            Log.Warning("The rule tables were not reloaded: the setting Tables:Address is not set.");
            done?.Invoke();
            return;
        }

        foreach (var sheet in sheets)
            Download.Text(AddressOf(sheet), answer => Take(sheet, answer), reason => Fail(sheet, reason));
    }

    static string? Setting(string name) => App.Current.Settings[$"Tables:{name}"];

    static string AddressOf(Sheet sheet)
    {
        var key = Uri.EscapeDataString(Setting("Key") ?? "vandrel");
        var worksheet = Uri.EscapeDataString(Setting($"Worksheets:{sheet.Name}") ?? sheet.Name);
        return $"{Setting("Address")?.TrimEnd('/')}/feeds/cells/{key}/{worksheet}/public/basic?alt=json-in-script";
    }

    void Take(Sheet sheet, string answer)
    {
        var before = sheet.Cells;
        try
        {
            sheet.Load(CellsFeed.Parse(answer));
        }
        catch (FormatException e)
        {
            Fail(sheet, e.Message);
            return;
        }

        replaced[sheet] = before;
        Loaded++;
        FinishIfLast();
    }

    void Fail(Sheet sheet, string reason)
    {
        Report(sheet, reason);
        FinishIfLast();
    }

    void Report(Sheet sheet, string reason)
    {
        Failures.Add(new SheetFailure(sheet.Name, reason));
        Log.Warning($"The sheet {sheet.Name} keeps its rows: {reason}");
    }

    void FinishIfLast()
    {
        if (Loaded + Failures.Count < sheets.Count) return;
        Settle();
        done?.Invoke();
    }

    /// <summary>
    /// Refuses one sheet after another until no reward names a booster or a box that the tables lack. A sheet of this reload
    /// is refused for its own keys. A sheet that keeps its rows was right with the tables before, so the table of this reload
    /// that changed the key's meaning is refused instead: the booster or box table, or else the reward kinds. Registry order
    /// decides, so the outcome does not hang on the order in which the sheets came.
    /// </summary>
    void Settle()
    {
        while (true)
        {
            // A sheet that came early, or not at all, still refers to rows that have been replaced since.
            foreach (var sheet in sheets) sheet.Relink();
            if (FirstUnknownKey() is not var (named, key)) return;

            if (new[] { named, key.Table, Datas.rewardData }.FirstOrDefault(replaced.ContainsKey) is not { } refused)
            {
                Log.Error($"The sheet {named.Name} keeps a reward that the tables lack: {key}");
                return;
            }
            Refuse(refused, refused == named ? $"{key}" : $"{named.Name} {key}");
        }
    }

    (Sheet Sheet, RewardKeys.Unknown Key)? FirstUnknownKey()
    {
        foreach (var sheet in sheets)
            if (RewardKeys.FindUnknown(sheet) is { } key) return (sheet, key);
        return null;
    }

    void Refuse(Sheet sheet, string reason)
    {
        sheet.Restore(replaced[sheet]);
        replaced.Remove(sheet);
        Loaded--;
        Report(sheet, reason);
    }
}
