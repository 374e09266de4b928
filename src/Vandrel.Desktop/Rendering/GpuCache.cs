using System.Runtime.CompilerServices;

namespace Vandrel.Desktop.Rendering;

/// <summary>Keeps a GPU copy of each object for as long as the game itself holds on to the object.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TSource, TCopy> bySource = [];
    readonly List<(WeakReference<TSource> Source, TCopy Copy)> copies = [];
    int collectionsSeen;

    public TCopy this[TSource source]
    {
        get
        {
            if (bySource.TryGetValue(source, out var copy)) return copy;
            bySource.Add(source, copy = upload(source));
            copies.Add((new(source), copy));
            return copy;
        }
    }

    /// <summary>Frees the copies of objects that are gone, which can only have happened in a garbage collection.</summary>
    public void Sweep()
    {
        if (collectionsSeen == GC.CollectionCount(0)) return;
        collectionsSeen = GC.CollectionCount(0);
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            if (copies[i].Source.TryGetTarget(out _)) continue;
            copies[i].Copy.Dispose();
            copies.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var (_, copy) in copies) copy.Dispose();
    }
}
