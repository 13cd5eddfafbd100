/*
 * Opens the leaderboard at each window size used for the play screen and compares each active
 * row's name box with its coin box. The measuring and the overlap tolerance come from
 * HudLayoutTests, so a change there alters this test too.
 */
using Loopline.Content;

namespace Loopline.Tests;

public sealed class LeaderboardLayoutTests
{
    [Theory]
    [MemberData(nameof(HudLayoutTests.Windows), MemberType = typeof(HudLayoutTests))]
    public void Every_name_on_the_board_keeps_clear_of_its_coin(int width, int height)
    {
        using var game = Playtest.NewGame(new PlaytestOptions { Size = (width, height), Save = SavedGame.LateGame().WithPinnedButtons() });
        game.Tap("Play", "Leaderboard");
        game.Wait(1);

        // A name too long for its box shrinks until it fits, so the box is as far as the name can reach.
        var rows = Scene.FindAll<LeaderBoardButton>().Where(row => row.IsActive).ToList();
        // Without a minimum, an empty board would pass the loop below.
        Assert.True(rows.Count >= 5, "the board is not full");
        foreach (var row in rows)
        {
            // Single also fails the test when a row has no label with its name, or two of them.
            var name = Scene.FindAll<Label>().Single(label => label.Transform.IsWithin(row.Transform) && label.PlainText == row.UserName);
            var coin = Scene.FindAll<Image>().Single(image => image.Transform.IsWithin(row.Transform) && image.Sprite == Icons.Coin);
            var (nameArea, coinArea) = (HudLayoutTests.ShareOfWindow((RectTransform)name.Transform), HudLayoutTests.ShareOfWindow((RectTransform)coin.Transform));
            Assert.False(HudLayoutTests.Overlap(nameArea, coinArea), $"the name at rank {row.Rank} can run into its coin");
        }
    }
}
