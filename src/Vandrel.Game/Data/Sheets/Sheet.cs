namespace DatasTypes;

/// <summary>A rule table, whatever its record: what the registry and the reload need of it.</summary>
public abstract class Sheet(DateTime updated)
{
    IReadOnlyList<Sheet> registry = [];

    /// <summary>When the built-in rows were taken from the designers' spreadsheet.</summary>
    public DateTime updated { get; } = updated;

    /// <summary>The header cells of the built-in table. Fields take their cells by position, never by label.</summary>
    public string[] labels { get; private set; } = [];

    /// <summary>The sheet's member of <see cref="Vandrel.Datas"/>, which also names its file.</summary>
    public string Name { get; private set; } = "";

    /// <summary>The cells that the present rows were read from.</summary>
    public Worksheet Cells { get; private set; } = new([], []);

    public abstract int Length { get; }

    /// <summary>Builds the built-in rows. References lead into the sheets of <paramref name="sheets"/>.</summary>
    public void Init(string name, IReadOnlyList<Sheet> sheets)
    {
        Name = name;
        registry = sheets;
        try
        {
            Cells = Worksheet.FromTsv(Assets.ReadText($"tables/{name}.tsv"));
            labels = Cells.Labels;
            Relink();
        }
        catch (FormatException e)
        {
            throw new FormatException($"tables/{name}.tsv: {e.Message}", e);
        }
    }

    /// <summary>Replaces every row, or throws <see cref="FormatException"/> and replaces none.</summary>
    public void Load(Worksheet cells)
    {
        var expected = Length;
        ReadRows(cells, new CellReader(registry, downloaded: true));
        Cells = cells;
        if (Length != expected)
            Log.Warning($"Row mismatch, loaded data contains {Length} rows wheras the compiled code expects {expected} rows");
    }

    /// <summary>Goes back to cells that were read before, such as those that a reload replaced.</summary>
    public void Restore(Worksheet cells)
    {
        Cells = cells;
        Relink();
    }

    /// <summary>Reads the same cells again, so that references lead to the rows that the other sheets hold now.</summary>
    public void Relink() => ReadRows(Cells, new CellReader(registry, downloaded: false));

    protected abstract void ReadRows(Worksheet cells, CellReader reader);
}
