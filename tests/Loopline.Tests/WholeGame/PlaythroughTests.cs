/*
 * Plays whole stretches of the game from the outside, with a scripted player that works towards a
 * station and floor and a random one that tries anything. Together the tests show that the end can
 * be reached, that other number formats do no harm and that a seed fixes the whole run.
 */
using System.Globalization;
using Loopline.Content;

namespace Loopline.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void A_player_who_presses_only_real_controls_gets_from_a_new_game_to_the_last_floor_of_the_last_station()
    {
        using var game = Playtest.NewGame(new PlaytestOptions().WithEveryFeature()
            .Tuned(("engineer_money_multiplier", 100), ("offer_funnel", "speed,5,120-income,5,120-vip,5,120")));
        var offered = new HashSet<RWButtonType>();
        // Collects the kinds of offer seen on the way. By the end they must be exactly those that
        // OfferArt has a picture for, so a kind that never comes up fails the test.
        ActionManager.ActivateOfferPanel += (offer, _) => offered.Add(offer);
        var player = new ScriptedPlayer(game, takesVideos: true);

        player.PlayTo(station: 3, floor: 8, atMostMinutes: 120);

        Assert.Equal(OfferArt.All.Select(art => art.OfferType).Order(), offered.Order());
        game.Reopen();
        Assert.Equal((3, 8), player.Progress);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_play_breaks_nothing(int seed) => RandomPlayer.Play(seed, minutes: 10);

    /// <summary>
    /// Both cultures write a decimal comma, and Turkish also pairs the letter i differently in
    /// upper and lower case.
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void The_game_plays_and_saves_under_other_cultures(string name)
    {
        var before = CultureInfo.CurrentCulture;
        // Set before the game is made, so that loading and the reading of the funnel run under it
        // too. The finally block puts the old one back for later tests on this thread.
        CultureInfo.CurrentCulture = new CultureInfo(name);
        try
        {
            using var game = Playtest.Playing(new SavedGame().Station().Money(1250), ("offer_funnel", "income,1,99"));
            Assert.Contains("$1,25K", game.Texts);
            game.WaitUntil(() => game.Offer == RWButtonType.Income);
            new ScriptedPlayer(game, takesVideos: true).PlayTo(station: 1, floor: 3, atMostMinutes: 10);
            game.Reopen();
            Assert.Equal(3, game.Station.ActiveFloorCount());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_seeded_run_repeats_exactly()
    {
        Assert.Equal(Run(), Run());

        static string Run()
        {
            using var game = Playtest.NewGame();
            var minutes = new ScriptedPlayer(game, takesVideos: true).PlayTo(station: 1, floor: 3, atMostMinutes: 20);
            // Chance.Value is part of the result, so the two runs must agree on it as well as on
            // time, money and cars.
            return $"{minutes} {game.Money} {string.Join(' ', game.Cars)} {Chance.Value}";
        }
    }
}
