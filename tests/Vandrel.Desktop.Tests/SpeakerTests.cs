/*
 * Replaces the sound card with a script that logs to a file, and follows the game's sound through
 * a minimise and a restore by that log.
 */
namespace Vandrel.Desktop.Tests;

public class SpeakerTests
{
    [Fact]
    public void TheMusicReachesTheDeviceWhichIsLetGoWhileMinimised()
    {
        using var computer = new Computer().WithScreen();
        // A sound card that notes when it first gets more than silence, and when it is closed.
        computer.Install("card", @"tr -d '\000' | { head -c 99999 | wc -c >> ~/card; cat > /dev/null; }; echo closed >> ~/card");
        File.WriteAllText(computer.Home["alsa.conf"], """pcm.default { type file; slave.pcm { type null }; file "|card" }""");
        // Made empty beforehand, because ReadLines throws on a missing file and the script writes
        // only later.
        File.WriteAllText(computer.Home["card"], "");

        var game = computer.LaunchAfterTutorial();
        WaitForCard("99999", "music");
        game.Minimize();
        WaitForCard("closed", "the device to be closed");
        game.Restore();
        WaitForCard("99999", "the music to come back");
        game.CloseCleanly();

        // Looks at the last line alone, so the 99999 from before the minimise cannot pass for
        // music that came back.
        void WaitForCard(string note, string what) =>
            game.WaitUntil(() => File.ReadLines(computer.Home["card"]).LastOrDefault() == note, what);
    }
}
