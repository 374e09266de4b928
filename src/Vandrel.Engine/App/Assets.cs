using System.Reflection;

namespace Vandrel.Engine;

/// <summary>The files embedded in the game, by paths such as "text/en.tsv". Safe from any thread.</summary>
public static class Assets
{
    static Dictionary<string, (Assembly Owner, string Name)> files = [];

    /// <summary>Makes the embedded resources of an assembly the assets.</summary>
    public static void Mount(Assembly assembly) =>
        files = assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'), name => (assembly, name));

    public static bool Exists(string path) => files.ContainsKey(path);

    /// <summary>The paths that start with <paramref name="folder"/>, in order.</summary>
    public static IEnumerable<string> List(string folder) =>
        files.Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static Stream Open(string path) => files.TryGetValue(path, out var file)
        ? file.Owner.GetManifestResourceStream(file.Name)!
        : throw new FileNotFoundException($"There is no asset '{path}'.");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    /// <summary>The cells of a tab-separated file, without its header row.</summary>
    public static IEnumerable<string[]> ReadRows(string path) =>
        ReadText(path).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(line => line.Split('\t'));
}
