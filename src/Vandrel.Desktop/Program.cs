/*
 * Runs the game, or tells the terminal of a refused launch before the window, whose library
 * callback may end the process.
 */
using Vandrel.Desktop;

try
{
    return CommandLine.Run(args, DesktopGame.Play);
}
catch (LaunchException refusal)
{
    CommandLine.Complain(refusal.Message);
    RefusalWindow.Show(refusal.Message);
    return 1;
}
