using System.Text.Json;

namespace Vandrel.Tests;

/// <summary>One line of the analytics file.</summary>
public sealed record AnalyticsEvent(string Name, JsonElement Parameters)
{
    /// <summary>The parameter's value as text.</summary>
    public string this[string key] => Parameters.GetProperty(key).ToString();

    public static AnalyticsEvent Parse(string line)
    {
        var json = JsonElement.Parse(line);
        return new AnalyticsEvent(json.GetProperty("event").ToString(), json.GetProperty("parameters"));
    }

    /// <summary>"WatchAd level=1 location=Free_Fuel".</summary>
    public override string ToString() =>
        string.Join(' ', Parameters.EnumerateObject().Select(it => $"{it.Name}={it.Value}").Prepend(Name));
}
