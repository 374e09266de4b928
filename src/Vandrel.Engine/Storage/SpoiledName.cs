namespace Vandrel.Engine;

/// <summary>
/// Finds what a name that the disk spoiled was. Where the file held bytes that are no text, the name holds a lone half of
/// a pair of UTF-16 code units (see <see cref="PreferencesText"/>); each such half stood for one character, or for none
/// where a byte was put in. So a spoiled name is the one known name that it spells once each half may stand for any one
/// character or none.
/// </summary>
public static class SpoiledName
{
    /// <summary>Whether the name holds a character that the disk spoiled.</summary>
    public static bool IsSpoiled(string name) => SpoiledAt(name).Any();

    /// <summary>The name as a log can show it, with a replacement character where the disk spoiled it.</summary>
    public static string Shown(string name)
    {
        var shown = name.ToCharArray();
        foreach (var at in SpoiledAt(name)) shown[at] = '\uFFFD';
        return new string(shown);
    }

    /// <summary>
    /// The one of <paramref name="known"/> that the spoiled <paramref name="name"/> can have been; null when the name is not
    /// spoiled, or can have been none of them, or more than one, since a guess between two would put a value in the wrong
    /// place.
    /// </summary>
    public static string? Match(string name, IEnumerable<string> known)
    {
        if (!IsSpoiled(name)) return null;
        string? found = null;
        foreach (var candidate in known)
        {
            if (!Spells(name, candidate) || candidate == found) continue;
            if (found is not null) return null;
            found = candidate;
        }
        return found;
    }

    /// <summary>Where the name holds lone halves, which stand for what the disk spoiled.</summary>
    static IEnumerable<int> SpoiledAt(string name)
    {
        for (var i = 0; i < name.Length; i++)
        {
            if (char.IsSurrogatePair(name, i)) i++;
            else if (char.IsSurrogate(name[i])) yield return i;
        }
    }

    /// <summary>Whether the spoiled name spells the candidate, each lone half standing for one character or none.</summary>
    static bool Spells(string name, string candidate)
    {
        // reach[j]: the name so far can spell the first j characters of the candidate.
        var reach = new bool[candidate.Length + 1];
        reach[0] = true;
        for (var i = 0; i < name.Length; i++)
        {
            var isPair = char.IsSurrogatePair(name, i);
            var wild = !isPair && char.IsSurrogate(name[i]);
            var width = isPair ? 2 : 1;
            var next = new bool[candidate.Length + 1];
            for (var j = 0; j <= candidate.Length; j++)
            {
                if (!reach[j]) continue;
                if (wild)
                {
                    next[j] = true;
                    if (j < candidate.Length) next[j + 1] = true;
                }
                else if (j + width <= candidate.Length && string.CompareOrdinal(name, i, candidate, j, width) == 0)
                    next[j + width] = true;
            }
            reach = next;
            i += width - 1;
        }
        return reach[candidate.Length];
    }
}
