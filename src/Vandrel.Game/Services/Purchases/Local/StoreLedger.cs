namespace Vandrel.Iap;

/// <summary>The local store's pending purchases. They are kept apart from the save, and each change is on disk at once.</summary>
public sealed class StoreLedger : IDisposable
{
    /// <summary>In the data folder.</summary>
    public const string FolderName = "store";

    const string Key = "pending";

    readonly Preferences file;

    public StoreLedger()
    {
        var app = App.Current;
        file = new Preferences(
            Path.Combine(app.DataDir, FolderName), (_, line) => app.Post(() => Log.Warning($"Store: {line}")), [Key]);
    }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<(string Receipt, string ProductId)> Pending =>
    [
        .. file.GetString(Key).Split('\n').Select(line => line.Split(' ', 2))
            .Where(words => words.Length == 2).Select(words => (words[0], words[1])),
    ];

    /// <summary>Books a purchase and gives its receipt; null, with nothing booked, when it cannot be written down.</summary>
    public string? Enter(string productId)
    {
        var receipt = Guid.NewGuid().ToString("N");
        if (Write([.. Pending, (receipt, productId)])) return receipt;
        Strike(receipt);
        return null;
    }

    public void Strike(string receipt) => Write(Pending.Where(entry => entry.Receipt != receipt));

    public void Dispose() => file.Dispose();

    bool Write(IEnumerable<(string Receipt, string ProductId)> pending)
    {
        file.SetString(Key, string.Join('\n', pending.Select(entry => $"{entry.Receipt} {entry.ProductId}")));
        return file.Flush();
    }
}
