/*
 * Builds the bench command from a table of three measurements. Named parts restrict the run, and
 * the parts run one after another in the table's order, whatever order they were typed in.
 */
using System.CommandLine;

namespace Vandrel.Tools;

/// <summary>Measures a late game. The figures go to standard output, what lies behind them to standard error.</summary>
static class BenchCommand
{
    /// <summary>
    /// The names double as the words accepted on the command line, so a part added here can be
    /// chosen at once.
    /// </summary>
    static readonly (string Name, Action Measure)[] Parts =
        [("frames", FrameBench.Measure), ("process", ProcessBench.Measure), ("heap", HeapBench.Measure)];

    public static Command Create()
    {
        var only = new Argument<string[]>("parts") { Description = "Only these parts." };
        only.AcceptOnlyFromAmong([.. Parts.Select(part => part.Name)]);
        var command = new Command("bench", "Measure how fast the game starts and runs.") { only };
        command.SetAction(line =>
        {
            var wanted = line.GetValue(only) ?? [];
            foreach (var (name, measure) in Parts.Where(part => wanted.Length == 0 || wanted.Contains(part.Name)))
            {
                // The first field of this Linux file is the load over the last minute; a busy
                // machine explains slow figures.
                var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
                Figures.Note($"{name}: load average {load} on {Environment.ProcessorCount} cores");
                measure();
            }
        });
        return command;
    }
}
