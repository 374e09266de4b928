/*
 * Finds the walks by reflection and runs them in order of name, in one Studio. Take gives each
 * walk a fresh instance and catches whatever it throws, so one broken screen does not cost the
 * pictures of the rest.
 */
using System.CommandLine;

namespace Vandrel.Tools;

/// <summary>Draws every screen and window through the real renderer, one picture each.</summary>
static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Argument<string[]>("walks") { Description = "Only the walks whose class name contains one of these." };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 1280 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 720 };
        var language = new Option<string>("--language") { Description = "Switch to this language before each picture." }
            .AcceptOnlyFromAmong(Localization.English, Localization.Korean);
        var command = new Command("tour", "Draw every screen and window.") { folder, only, width, height, language };
        command.SetAction(line =>
        {
            using var studio = new Studio(line.GetRequiredValue(folder), line.GetValue(width), line.GetValue(height));
            // Without the option this is null, and Shoot then leaves the game's language alone.
            studio.Language = line.GetValue(language);
            // The number of walks that failed becomes the exit code; 0 means that every one
            // finished.
            return Walks(line.GetValue(only) ?? []).Count(walk => !Take(walk, studio));
        });
        return command;
    }

    /// <summary>
    /// A new subclass needs no registration. Names match in part and in any case, so "fleet" picks
    /// FleetTour; without names all walks are taken.
    /// </summary>
    static IEnumerable<Type> Walks(string[] only) => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
        .Where(type => only.Length == 0 || only.Any(name => type.Name.Contains(name, StringComparison.OrdinalIgnoreCase)))
        .OrderBy(type => type.Name);

    static bool Take(Type walk, Studio studio)
    {
        try
        {
            // Needs a constructor without parameters. The studio is set afterwards, and before
            // Walk, because Shoot relies on it.
            var tour = (Tour)Activator.CreateInstance(walk)!;
            tour.Studio = studio;
            tour.Walk();
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{walk.Name} stopped: {exception}");
            return false;
        }
    }
}
