/*
 * Plays the leaderboard through its panel and buttons: how it opens and closes, how the player's
 * rank moves with time, and whether the rows stay in order. The tests start from saved stations,
 * since the second floor unlocks the board. Ranks run from 112 at the bottom up to 1, so climbing
 * means a smaller number.
 */
namespace Loopline.Tests;

public sealed class LeaderboardTests
{
    private static LeaderBoardPanel Board => Scene.Find<LeaderBoardPanel>()!;

    [Fact]
    public void The_second_floor_opens_the_board_and_its_first_close_flies_it_into_the_button()
    {
        using var game = Metro.Open(Metro.Saved(floors: 1, [1]));
        Assert.DoesNotContain("Leaderboard", game.Controls);
        PrefManager.SetMoney(100_000);
        game.Tap("Expand");
        game.WaitUntil(() => game.CanTap("Row:2"), atMost: 1.1);

        Assert.Equal(RWButtonType.LeaderBoard, ActionManager.IsOfferActive());
        Assert.Contains("YOU", game.Texts);
        Assert.Contains(CalcUtils.FormatNumber(50f * PrefManager.GetMoney), game.Texts);
        Assert.Equal(7, Scene.FindAll<LeaderBoardButton>(includeInactive: true).Select(row => row.UserName).Distinct().Count());

        game.Tap("Close");
        // The first close takes over a second, because the button can be tapped only when the
        // panel has flown into it. The second close, below, shows the button without a wait.
        Assert.InRange(game.WaitUntil(() => game.CanTap("Leaderboard")), 1, 1.2);
        game.Tap("Leaderboard");
        game.TapWhenReady("Close");
        Assert.Contains("Leaderboard", game.Controls);
        Assert.Equal(RWButtonType.None, ActionManager.IsOfferActive());
    }

    [Fact]
    public void The_rank_climbs_survives_a_reload_and_sinks_while_the_game_is_closed()
    {
        using var game = Metro.Open(Metro.Saved(floors: 2, [1]));
        game.Wait(40);
        var rank = Board.UserRank;
        Assert.InRange(rank, 100, 104);
        Assert.Contains($"{rank}.", game.Texts);

        GameManager.Instance.RestartLevel();
        game.Wait(0.1);
        // A reload may cost one rank at most.
        Assert.InRange(Board.UserRank, rank, rank + 1);

        game.Reopen(closedFor: TimeSpan.FromMinutes(2));
        // Two minutes away must cost at least three ranks, but not the whole climb from 112.
        Assert.InRange(Board.UserRank, rank + 3, 109);
    }

    [Fact]
    public void Every_row_shows_a_rank_that_exists_and_no_more_money_than_the_row_above()
    {
        using var game = Metro.Open(Metro.Saved(floors: 2, [1]).WithPinnedButtons());
        game.Tap("Leaderboard");
        game.Wait(0.5);
        Assert.Equal(112, Board.UserRank);
        // The player's own row is no control, so four controls make five rows. The sort is by
        // text, which puts 111 before 2.
        Assert.Equal(["Row:1", "Row:111", "Row:2", "Row:3"], game.Controls.Where(control => control.StartsWith("Row:")).Order());
        AssertInOrderAtAnyBalance(rows: 5);

        game.Wait(40);
        Assert.InRange(Board.UserRank, 100, 104);
        AssertInOrderAtAnyBalance(rows: 7);
    }

    private static void AssertInOrderAtAnyBalance(int rows)
    {
        // Small balances show up rounding that would swap neighbouring rows, and int.MaxValue
        // shows up overflow.
        foreach (var balance in Enumerable.Range(0, 300).Append(1_000_000).Append(int.MaxValue))
        {
            PrefManager.SetMoney(balance);
            // Raised by hand so that the rows follow the new balance before they are read.
            ActionManager.OnMoneyChanged!();
            var shown = Scene.FindAll<LeaderBoardButton>().OrderBy(row => row.Rank).ToArray();
            Assert.Equal(rows, shown.Length);
            Assert.All(shown, row => Assert.InRange(row.Rank, 1, 112));
            Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.True(pair.First.Money >= pair.Second.Money,
                $"At ${balance} rank {pair.Second.Rank} shows {pair.Second.Money}, more than rank {pair.First.Rank}'s {pair.First.Money}."));
        }
    }
}
