using System.Globalization;

namespace Vandrel.Common;

/// <summary>Texts, number and time formats, and small helpers that every screen uses.</summary>
public static class Utilities
{
    public static string GetStringByData(int id) => Localization.Get(id);

    public static string GetThousandCommaText(long data) => data.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>"99,999", then "100K".</summary>
    public static string GetNumberKKK(long value) =>
        value is > -100_000 and < 100_000 ? GetThousandCommaText(value) : GetThousandCommaText(value / 1000) + "K";

    /// <summary>The two largest units that are not zero, each followed by a blank: "1d 7s ".</summary>
    public static string GetTimeString(TimeSpan time)
    {
        if (time == TimeSpan.Zero) return "--m --s";
        (int Count, char Unit)[] units = [(time.Days, 'd'), (time.Hours, 'h'), (time.Minutes, 'm'), (time.Seconds, 's')];
        var text = string.Concat(units.Where(part => part.Count >= 1).Take(2).Select(part => $"{part.Count}{part.Unit} "));
        return text.Length == 0 && time.Seconds == 0 ? "0s " : text;
    }

    /// <summary>The largest unit and the one below it: "1d 0h".</summary>
    public static string GetTimeStringShort(TimeSpan time) => time switch
    {
        { Days: >= 1 } => $"{time.Days}d {time.Hours}h",
        { Hours: >= 1 } => $"{time.Hours}h {time.Minutes}m",
        { Minutes: >= 1 } => $"{time.Minutes}m {time.Seconds}s",
        _ => FormattableString.Invariant($"{time.Seconds}s"),
    };

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a '#'; anything else is clear black.</summary>
    public static Color GetColorByHtmlString(string html)
    {
        var digits = html.TrimStart('#');
        if (digits.Length is 3 or 4) digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        return Color.TryParse(digits, out var color) ? color : Color.Clear;
    }

    /// <summary>Both bounds included.</summary>
    public static int RandomRange(int min, int max) => min == max ? min : Rng.Range(min, max + 1);

    public static long LongClamp(long value, long min, long max) => value > max ? max : Math.Max(value, min);

    /// <summary>Sends the game to the background, which on a desktop minimises the window.</summary>
    public static void MoveTaskToBack() => App.Current.Display.MinimizeRequested = true;
}
