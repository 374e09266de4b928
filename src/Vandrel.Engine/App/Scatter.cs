namespace Vandrel.Engine;

/// <summary>Repeatable randomness for art and effects: the same seed scatters the same trees on every machine.</summary>
public sealed class Scatter(int seed)
{
    readonly Random random = new(seed);

    /// <summary>From 0 up to, not including, 1.</summary>
    public float Value => random.NextSingle();

    public int Range(int min, int maxExclusive) => random.Next(min, maxExclusive);

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public bool Chance(float odds) => Value < odds;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
