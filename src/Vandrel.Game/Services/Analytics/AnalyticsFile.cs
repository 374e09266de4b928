/*
 * Turns each analytics call into one line of JSON and appends it to a size-limited log. App
 * activation and purchases are routed through LogEvent, so all entries have the same shape: time,
 * event and parameters.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Vandrel;

/// <summary>Analytics that never leave the machine: one JSON line an event, in a bounded file in the data folder.</summary>
public sealed class AnalyticsFile : IAnalytics, IDisposable
{
    public const string FileName = "analytics.jsonl";

    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes.
    /// </summary>
    const int MaxBytes = 1 << 20;

    readonly BoundedLog file = new(Path.Combine(App.Current.DataDir, FileName), MaxBytes);

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onReady)
    {
        // Set before the callback, which runs inside this call and may already check it.
        IsInitialized = true;
        onReady();
    }

    public void ActivateApp() => LogEvent("ActivateApp", []);

    public void LogPurchase(float amount, string currency, IReadOnlyList<(string Key, object Value)> parameters) =>
        LogEvent("Purchase", [("amount", amount), ("currency", currency), .. parameters]);

    public void LogEvent(string name, IReadOnlyList<(string Key, object Value)> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // The block must end before the buffer is read: disposing the writer flushes what it still
        // holds.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Time.Now);
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters) Write(json, key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        file.Append(Encoding.UTF8.GetString(line.WrittenSpan));
    }

    public void Dispose() => file.Dispose();

    static void Write(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case int number: json.WriteNumber(key, number); break;
            case long number: json.WriteNumber(key, number); break;
            case float number: json.WriteNumber(key, number); break;
            // Null is written as JSON null. Another type, such as bool or double, fails the cast
            // with an exception, so callers convert first.
            default: json.WriteString(key, (string?)value); break;
        }
    }
}
