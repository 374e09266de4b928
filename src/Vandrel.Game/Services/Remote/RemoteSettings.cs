using System.Text.Json;

namespace Vandrel;

/// <summary>One JSON object of settings: from the address in the settings, or else from a file in the data folder.</summary>
public sealed class RemoteSettings : IRemoteSettings
{
    public const string FileName = "remote-settings.json", AddressSetting = "RemoteSettings:Address";

    /// <summary>The preference that keeps the last answer of the address, for launches at which it cannot be reached.</summary>
    internal const string LastAnswerKey = "remoteSettings";

    readonly Signal<Unit> updated = new();
    readonly string address = App.Current.Settings[AddressSetting] ?? "";
    JsonElement? values;

    public RemoteSettings()
    {
        if (address != "" && Store.HasKey(LastAnswerKey)) Adopt(Store.GetString(LastAnswerKey));
    }

    /// <summary>The host's remote settings, or else these.</summary>
    public static IRemoteSettings Service => App.Current.Service<IRemoteSettings>() ?? App.Current.State<RemoteSettings>();

    public Observable<Unit> Updated => updated;

    static Preferences Store => App.Current.Preferences;

    public string? GetString(string key) =>
        values is { } all && all.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null
            ? value.ToString() : null;

    public void Fetch()
    {
        if (address == "") ReadFile(Path.Combine(App.Current.DataDir, FileName));
        else Download.Text(address, TakeAnswer, Fail);
    }

    static void Fail(string reason) => Log.Warning($"The remote settings stay as they are: {reason}");

    void TakeAnswer(string text)
    {
        if (Adopt(text)) Store.SetString(LastAnswerKey, text);
    }

    void ReadFile(string path)
    {
        try
        {
            if (File.Exists(path)) Adopt(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Fail(exception.Message);
        }
    }

    bool Adopt(string text)
    {
        try
        {
            values = JsonElement.Parse(text) is { ValueKind: JsonValueKind.Object } all
                ? all : throw new JsonException("not an object");
        }
        catch (JsonException exception)
        {
            Fail(exception.Message);
            return false;
        }
        updated.Send(Unit.Default);
        return true;
    }
}
