/*
 * Checks that an unusable answer from the settings server leaves the last good values in place.
 */
namespace Vandrel.Tests;

public sealed class RemoteSettingsTests
{
    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "<html>")]
    [InlineData(200, "[]")]
    public void A_bad_answer_keeps_the_last_values_also_over_a_relaunch(int status, string body)
    {
        // The server's handler captures this variable, so assigning it later changes the next
        // reply.
        var answer = (200, """{"min_ver_aos":1083,"ad_cfg":"[1]"}""");
        using var server = new LoopbackServer(_ => Task.FromResult(answer));
        using var game = new TestGame(new TestSetup { Settings = { [RemoteSettings.AddressSetting] = server.Address } });
        var updates = 0;
        RemoteSettings.Service.Updated.Subscribe(_ => updates++);
        FetchUntil(game, () => updates == 1);

        answer = (status, body);
        FetchUntil(game.Close(), () => game.Logged.Any(line => line.StartsWith("The remote settings stay")));
        // A key that was in neither answer gives null.
        Assert.Equal(["1083", "[1]", null], new[] { "min_ver_aos", "ad_cfg", "other" }.Select(RemoteSettings.Service.GetString));
    }

    static void FetchUntil(TestGame game, Func<bool> isDone)
    {
        RemoteSettings.Service.Fetch();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            // The fetch ends in real time, so frames run with no game time passing until it is
            // done.
            game.Frame(TimeSpan.Zero);
            return isDone();
        }, TimeSpan.FromSeconds(30)));
    }
}
