/*
 * Checks the JSON values sent to analytics and when an activation is counted.
 */
namespace Vandrel.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Values_go_out_as_the_service_expects_them()
    {
        using var game = new TestGame();
        // The 99 has no field in the expected JSON, the coin sum exceeds 32 bits, and in the next
        // call true becomes 1.
        FBAnalytics.LogSendTruckEvent(3, "A", "B", 2, 5_000_000_000, 1, 99, 7);
        FBAnalytics.LogPurchase(1.99f, "USD", "cash_1", 3, pre_purchase: true);
        Assert.Equal(
            [
                """{"level":3,"city_from":"A","city_to":"B","job_count":2,"reward_coin":5000000000,"reward_cash":1,"truck_id":7}""",
                """{"amount":1.99,"currency":"USD","packagename":"cash_1","level":3,"pre_purchase":1}""",
            ],
            game.Analytics.Select(sent => sent.Parameters.GetRawText()));
    }

    [Fact]
    public void The_launch_and_every_return_are_one_activation_each()
    {
        using var game = new TestGame().Launch();
        game.SetMinimized(true);
        // Minimizing sends nothing; only the return adds the second event.
        Assert.Single(game.Sent("ActivateApp"));
        game.SetMinimized(false);
        Assert.Equal(2, game.Sent("ActivateApp").Count);
    }
}
