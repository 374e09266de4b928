using System.Collections.Concurrent;
using System.Globalization;

namespace Vandrel.Engine;

/// <summary>Texts by term id, from one "id, text" table a language.</summary>
public static class Localization
{
    public const string English = "English", Korean = "Korean";

    /// <summary>Each language's table, and a letter that a font must have to write it.</summary>
    static readonly Dictionary<string, (string File, char Letter)> languages = new()
    {
        [English] = ("text/en.tsv", 'A'),
        [Korean] = ("text/ko.tsv", '한'),
    };

    static readonly ConcurrentDictionary<string, Dictionary<int, string>> tables = new();

    sealed class Choice
    {
        public Choice() => Language.Changes.Subscribe(_ =>
        {
            var scenes = App.Current.Scenes;
            foreach (var label in scenes.Loaded.Prepend(scenes.Persistent).SelectMany(scene => scene.Tree()).OfType<Label>())
                label.Translate();
        });

        public Cell<string> Language { get; } = new(English);
    }

    /// <summary>Changing it also changes every label that was given a term id.</summary>
    public static Cell<string> Language => App.Current.State<Choice>().Language;

    /// <summary>Whether the language has a table, and this font or one of the system can write it.</summary>
    public static bool IsAvailable(string language, Font font) =>
        languages.TryGetValue(language, out var it) && Assets.Exists(it.File) && font.CanDraw(it.Letter);

    /// <summary>
    /// The term in the current language, or else in English. A term that no table has is an error and shows its id.
    /// </summary>
    public static string Get(int term)
    {
        if (Table(Language.Value).TryGetValue(term, out var text) || Table(English).TryGetValue(term, out text)) return text;
        Log.Error($"No text for term {term}");
        return term.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The term with its placeholders filled.</summary>
    public static string Format(int term, params object?[] values) => Words.Format(term, values).ToString();

    static Dictionary<int, string> Table(string language) => tables.GetOrAdd(language, Read);

    static Dictionary<int, string> Read(string language)
    {
        var table = new Dictionary<int, string>();
        foreach (var row in Assets.ReadRows(languages.GetValueOrDefault(language, languages[English]).File))
            table[int.Parse(row[0], CultureInfo.InvariantCulture)] = row[1].Replace("\\n", "\n");
        return table;
    }
}
