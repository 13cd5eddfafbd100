/*
 * Drives the game through its named buttons to check the settings panel, the store link, the
 * review prompt and the panels that end a game. Each test opens its own playtest, brings the game
 * to the state in question and reads the outcome from the game itself or from a double handed in
 * through the host options. The using declarations close the game even when an assertion fails.
 */
namespace Loopline.Tests;

public sealed class ShellTests
{
    [Fact]
    public void The_settings_stand_the_game_still_and_a_second_opening_cannot_keep_it_so()
    {
        using var game = Playtest.Playing(new SavedGame().Station());
        game.Tap("Settings");
        // Opens the panel a second time while it is open. If openings were counted, the one Close
        // below would leave the game standing and the last wait would fail.
        SettingPanelController.Instance!.ActivateSettingPanel();
        var money = game.Money;

        game.Wait(10);
        Assert.Equal(money, game.Money);
        game.Tap("Close");
        game.WaitUntil(() => game.Money > money);
    }

    [Fact]
    public void The_switches_take_effect_at_once_and_a_restart_keeps_them_and_the_progress()
    {
        using var game = Playtest.NewGame();
        game.Tap("Play", "AddCar", "Settings", "Sound", "Vibration");
        Assert.Equal((0, false), (Audio.Volume, game.Runtime.Host.Haptics.IsEnabled));

        game.Tap("Restart", "Play", "Settings");

        // The two OFF are the switches tapped before the restart, and the ON is one left alone.
        Assert.Equal(["OFF", "ON", "OFF"], game.Texts.Where(text => text is "ON" or "OFF"));
        Assert.Equal(2, game.Cars.Count);
    }

    [Theory]
    [InlineData("https://store.example/loopline", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData(null, false)]
    public void Only_a_web_address_is_opened_as_the_store_page(string? page, bool opens)
    {
        var opened = new List<Uri>();
        using var game = Playtest.NewGame(new PlaytestOptions
        {
            Adjust = host => host with { Settings = host.Settings with { StorePage = page }, OpenAddress = opened.Add },
        });

        game.Tap("Play", "Settings", "Rate");

        // The address is built only when the row expects an opening, so the null row never reaches
        // the Uri constructor.
        Assert.Equal(opens ? [new Uri(page!)] : [], opened);
    }

    [Fact]
    public void The_review_prompt_is_asked_for_once_per_installation()
    {
        var prompt = new CountingPrompt();
        using var game = Playtest.NewGame(new PlaytestOptions { Adjust = host => host with { ReviewPrompt = prompt } }.Tuned(("rate_us_request_level", 2)));
        for (var run = 0; run < 2; run++)
        {
            game.Tap("Play");
            game.Wait(3);
            // Reopening carries the save into a second run, which would ask again if the first
            // request were not remembered.
            game.Reopen();
        }

        Assert.Equal(1, prompt.Launches);
    }

    [Theory]
    [InlineData(true, "Next", 2)]
    [InlineData(false, "Retry", 1)]
    public void The_end_of_a_game_shows_its_panel_whose_button_loads_the_level(bool isWon, string button, int level)
    {
        using var game = Playtest.Playing(new SavedGame().Station());
        (isWon ? GameManager.Instance.GameWin : GameManager.Instance.GameFail)!();

        game.Tap(button, "Play");

        Assert.Contains($"Lv.{level}", game.Texts);
    }

    private sealed class CountingPrompt : IReviewPrompt
    {
        public int Launches { get; private set; }

        public void Request(Action<ReviewError> done) => done(ReviewError.None);

        /// <summary>
        /// Leaves done uncalled, so the test rests on the count alone.
        /// </summary>
        public void Launch(Action<ReviewError> done) => Launches++;
    }
}
