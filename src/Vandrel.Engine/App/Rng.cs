namespace Vandrel.Engine;

/// <summary>
/// The random source of play, seeded in tests. Art takes a <see cref="Scatter"/>, so that looks never change a draw.
/// </summary>
public static class Rng
{
    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to, not including, <paramref name="maxExclusive"/>; min when there is no room.
    /// </summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : App.Current.Random.Next(min, maxExclusive);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
