/*
 * Lets a bot play within 21 to 60 days and then checks its goals and its cash.
 */
namespace Vandrel.Tests.Playthrough;

public class PlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    [Trait("Speed", "Slow")]
    public void A_player_gets_from_the_first_launch_to_the_end_of_the_game_by_the_pointer_alone()
    {
        using var game = new TestGame();
        var bot = new Bot(game);

        try
        {
            bot.Play(fewestDays: 21, mostDays: 60);
        }
        finally
        {
            // Written in the finally block, so a run that throws leaves its diary too.
            output.WriteLine(bot.Diary.ToString());
        }

        Assert.Empty(bot.Goals.Unmet);
        Assert.True(bot.Diary.CashDelivered > 10 * bot.Diary.CashBought, "The company lived off the store.");
    }
}
