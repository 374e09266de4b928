namespace Vandrel.Tools;

/// <summary>Prints the bench's results.</summary>
static class Figures
{
    public static void Report(string name, double value, double limit)
    {
        Console.WriteLine($"{name} {value:0.##}");
        if (value > limit) Note($"  {name} is over its limit of {limit}");
    }

    public static void Note(string line) => Console.Error.WriteLine(line);

    /// <summary>The smallest value that this share of all values does not exceed.</summary>
    public static double Percentile(this IReadOnlyCollection<double> values, double share) =>
        values.Order().ElementAt((int)Math.Ceiling(values.Count * share) - 1);
}
