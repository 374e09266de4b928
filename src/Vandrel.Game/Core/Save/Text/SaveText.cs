using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Vandrel.Common;

/// <summary>The save record as one JSON object: its public fields in order, cells as bare values, lists as arrays.</summary>
public static class SaveText
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new ObservableConverters(), new MomentConverter(), new FiniteFloatConverter() },
    };

    /// <summary>Lets another thread work out the record's shape, which would else stall the frame that loads it.</summary>
    public static void WarmUp()
    {
        var blank = new UserDataManager.UserData();
        Background.Run(() => { Write(blank); });
    }

    public static string Write(UserDataManager.UserData data) => JsonSerializer.Serialize(data, Options);

    /// <summary>Members that name no field are ignored, and fields without a member keep their first value.</summary>
    public static bool TryRead(string text, [NotNullWhen(true)] out UserDataManager.UserData? data, out string error)
    {
        try
        {
            data = JsonSerializer.Deserialize<UserDataManager.UserData>(text, Options);
            error = data is null ? "The save holds no record." : "";
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            (data, error) = (null, exception.Message);
        }
        return data is not null;
    }
}
