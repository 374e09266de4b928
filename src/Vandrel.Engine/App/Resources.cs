using System.Collections.Concurrent;

namespace Vandrel.Engine;

/// <summary>Things made by code (models, sounds) and found by path, such as "Sound/sfx_level".</summary>
public static class Resources
{
    static readonly ConcurrentDictionary<string, Func<string, object?>> folders = new();

    /// <summary>Serves every path that starts with <paramref name="folder"/>; the loader gets the rest of the path.</summary>
    public static void Register(string folder, Func<string, object?> load) => folders[folder] = load;

    /// <summary>Null when the path holds nothing of this type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        foreach (var (folder, load) in folders)
            if (path.StartsWith(folder, StringComparison.Ordinal) && load(path[folder.Length..]) is T found) return found;
        return null;
    }
}
