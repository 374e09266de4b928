namespace DatasTypes;

/// <summary>One development reload: every sheet's worksheet is downloaded at once, and taken as it arrives.</summary>
sealed class DataReload(IReadOnlyList<Sheet> sheets, Action? done)
{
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
        try
        {
            sheet.Load(CellsFeed.Parse(answer));
        }
        catch (FormatException e)
        {
            Fail(sheet, e.Message);
            return;
        }

        Loaded++;
        FinishIfLast();
    }

    void Fail(Sheet sheet, string reason)
    {
        Failures.Add(new SheetFailure(sheet.Name, reason));
        Log.Warning($"The sheet {sheet.Name} keeps its rows: {reason}");
        FinishIfLast();
    }

    void FinishIfLast()
    {
        if (Loaded + Failures.Count < sheets.Count) return;

        // A sheet that came early, or not at all, still refers to rows that have been replaced since.
        foreach (var sheet in sheets) sheet.Relink();
        done?.Invoke();
    }
}
