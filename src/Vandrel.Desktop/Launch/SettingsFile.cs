/*
 * Turns settings.json in the data folder into a configuration, and a faulty file into a warning in
 * the log and on the terminal, so that bad settings do not stop the launch.
 */
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Vandrel.Desktop;

static class SettingsFile
{
    /// <summary>What settings.json puts over the built-in defaults: nothing when it is absent or faulty.</summary>
    public static IConfiguration Read(DataFolder folder)
    {
        var path = Path.Combine(folder.FullPath, "settings.json");
        var settings = new ConfigurationBuilder();
        if (!Path.Exists(path)) return settings.Build();
        try
        {
            using var stream = File.OpenRead(path);
            // Build parses the stream at once, so faulty JSON throws inside this try, and the
            // stream can close on return.
            return settings.AddJsonStream(stream).Build();
        }
        catch (Exception e) when (
            e is JsonException or FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            var complaint = $"{path} is faulty, so the defaults are used. {e.Message}";
            folder.Log(LogLevel.Warning, complaint);
            CommandLine.Complain(complaint);
            return new ConfigurationBuilder().Build();
        }
    }
}
