namespace Vandrel.Tests;

public sealed class SpoiledKeyTests
{
    /// <summary>
    /// With no backup, the save and the consent are found under the keys that the disk spoiled in the file, and the file as
    /// it was is kept beside before anything replaces it.
    /// </summary>
    [Fact]
    public void TheSaveAndTheConsentUnderSpoiledKeysAreFoundAndTheFileAsItWasIsKept()
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 777);
        var trucks = game.Data.truckData.Count;
        game.App.Preferences.Flush();
        var file = game.Folder[Preferences.FileName];
        // A run that changes nothing writes nothing, so the files can be swapped under it.
        game.Close();
        var spoiled = Spoil(Spoil(File.ReadAllBytes(file), "\"savedata\""), "\"GDPR\"");
        File.WriteAllBytes(file, spoiled);
        File.Delete(file + ".bak");

        game.Close().Launch();
        Assert.False(game.IsOpen<Popup_GDPR>());
        game.WaitForMap();
        Assert.Equal((777, trucks), (game.Gold, game.Data.truckData.Count));
        Assert.Equal(spoiled, File.ReadAllBytes(file + ".spoiled-key-1"));

        game.Relaunch();
        Assert.Equal((777, trucks), (game.Gold, game.Data.truckData.Count));
        Assert.Contains("\"savedata\"", File.ReadAllText(file));
    }

    /// <summary>The key's last letter, as a byte that is no UTF-8.</summary>
    static byte[] Spoil(byte[] file, string key)
    {
        var at = file.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(key)) + key.Length - 2;
        Assert.True(at > 0);
        var spoiled = file.ToArray();
        spoiled[at] = 0xFF;
        return spoiled;
    }
}
