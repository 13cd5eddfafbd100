/*
 * Checks that a coin prize interrupted in mid-flight is paid in full at once, and not a second
 * time later.
 */
namespace Loopline.Tests;

public sealed class CoinBurstTests
{
    private const int FREE_MONEY = 1000;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coins_cut_short_by_a_restart_or_a_close_pay_their_prize_once(bool closes)
    {
        var save = new SavedGame().Station(floor: 3).Money(0);
        using var game = Playtest.Playing(save, ("engineer_money_multiplier", 0), ("free_car_offer_active", false));
        game.Tap("Shop");
        game.WatchVideo("FreeMoney");
        // The prize is still pending here; with the engineer's income at zero, the balances below
        // show the prize alone.
        Assert.Equal(0, game.Money);

        if (closes)
        {
            game.Reopen();
        }
        else
        {
            game.Tap("Close", "Settings", "Restart");
        }

        Assert.Equal(FREE_MONEY, game.Money);
        game.Wait(3);
        Assert.Equal(FREE_MONEY, game.Money);
    }
}
