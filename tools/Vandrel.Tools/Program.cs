/*
 * Gathers the tour, bench and monkey commands under one root and returns the exit code of the one
 * invoked.
 */
using System.CommandLine;

namespace Vandrel.Tools;

static class Program
{
    static int Main(string[] args) =>
        new RootCommand("Vandrel's development tools.") { TourCommand.Create(), BenchCommand.Create(), MonkeyCommand.Create() }
            .Parse(args).Invoke();
}
