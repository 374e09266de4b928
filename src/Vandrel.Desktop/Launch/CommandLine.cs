using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vandrel.Desktop;

static class CommandLine
{
    const int UsageError = 2;

    /// <summary>Answers --help and --version, refuses what it does not know, or else plays over the chosen data folder.</summary>
    public static int Run(string[] args, Func<string, int> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for your progress, settings.json and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
            Validators = { RequireFolderName },
        };
        var command = new RootCommand("Vandrel: build a trucking business, one delivery at a time.") { dataDir };
        command.Directives.Clear();
        command.SetAction(parsed => play(parsed.GetRequiredValue(dataDir)));

        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is not [var error, ..]) return result.Invoke(new() { EnableDefaultExceptionHandler = false });
        Complain($"{error.Message} See 'vandrel --help'.");
        return UsageError;
    }

    /// <summary>Tells the terminal, in one line, what is wrong.</summary>
    public static void Complain(string message) => Console.Error.WriteLine($"vandrel: {message.ReplaceLineEndings(" ")}");

    // Without this, a forgotten name would make a folder called after the next option.
    static void RequireFolderName(OptionResult option)
    {
        if (option.Tokens is [{ Value: "" or ['-', ..] }]) option.AddError("--data-dir needs the name of a folder.");
    }
}
