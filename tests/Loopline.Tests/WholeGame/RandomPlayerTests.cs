/*
 * Plants one fault at a time in a sound game and expects the random player to stop with a fitting
 * complaint. The faults are damage to a file between two runs, a purchase with a wrong price, and
 * a driver that never returns. In the first two groups the player makes the same move once without
 * the fault, so the exception that follows can only come from what was planted.
 */
using System.Text.Json.Nodes;

namespace Loopline.Tests;

/// <summary>The random player finds nothing in the real game, so each of its checks is shown failing on a fault planted for it.</summary>
public sealed class RandomPlayerTests
{
    /// <summary>
    /// The first three rows lose progress, two of them in files that can still be read, so only a
    /// comparison with the state before can find them. The last two leave progress alone and show
    /// in a file set aside and in the log.
    /// </summary>
    [Theory]
    [InlineData("KDGameData.json", "cut short", "After a reopening the game held")]
    [InlineData("KDGameData.json", "a floor less", "After a reopening the game held")]
    [InlineData("Preferences.json", "less money", "After a reopening the game held")]
    [InlineData("ShopData.json", "cut short", "had set aside ShopData.json.damaged")]
    [InlineData("RemoteConfig.json", "a malformed list", "had logged")]
    public void A_reopening_that_loses_progress_sets_a_file_aside_or_logs_a_warning_fails_the_player(string name, string damage, string complaint)
    {
        using var game = Playtest.Playing(new SavedGame().Station(floor: 3).Money(5000));
        var player = new RandomPlayer(game, new Random(1));
        player.Reopen();

        var failure = Assert.Throws<PlaytestException>(() => player.Reopen(meanwhile: () => Damage(Path.Combine(game.DataFolder, name), damage)));
        Assert.Contains(complaint, failure.Message);
    }

    [Theory]
    [InlineData("charged twice")]
    [InlineData("labelled for less")]
    [InlineData("paid for instead")]
    public void A_purchase_that_costs_other_than_its_button_showed_fails_the_player(string fault)
    {
        using var game = Playtest.Playing(new SavedGame().Station().Money(100_000));
        var player = new RandomPlayer(game, new Random(1));
        player.Tap("AddCar");

        // Kept so that the last fault can wrap the real handler after taking its place.
        var upgrade = ActionManager.OnUpgradeButtonPressed!;
        switch (fault)
        {
            case "charged twice":
                // Added behind the real handler, so the car is bought as usual and its cost is
                // taken a second time.
                ActionManager.OnUpgradeButtonPressed += (_, cost, _, _) => PrefManager.ChangeMoney(-cost);
                break;
            case "labelled for less":
                // Only the text changes; the game goes on to charge the true price.
                game.Control("AddCar").SceneObject.GetAllInChildren<Label>().Single(label => label.Text.StartsWith('$')).Text = "$1";
                break;
            case "paid for instead":
                // What a balance kept as a magnitude makes of a purchase that overdraws it.
                ActionManager.OnUpgradeButtonPressed = (button, cost, count, done) => upgrade(button, -cost, count, done);
                break;
        }

        var failure = Assert.Throws<PlaytestException>(() => player.Tap("AddCar"));
        Assert.StartsWith("AddCar showed a price of $", failure.Message);
        // One car from the save, one from the sound purchase and one from the faulty one. The car
        // was delivered, so it is the price alone that the player objects to.
        Assert.Equal(3, game.Cars.Count);
    }

    [Fact]
    public void A_game_that_hangs_fails_its_seed_when_the_time_limit_has_passed()
    {
        // The motor blocks the thread of the trial on its first pulse, so the run passes its limit
        // of 5 seconds in the middle of a move.
        var motor = new StuckMotor();
        var limit = TimeSpan.FromSeconds(5);

        var hang = Assert.Throws<TrialHungException>(() =>
            RandomPlayer.Play(seed: 2, minutes: 10, limit, options => options with { Adjust = host => host with { Haptics = motor } }));

        // The blocked trial has to end before the test does. Letting go makes Pulse throw, which
        // ends the run, and Join waits for that.
        motor.LetGo();
        hang.Trial.Join();
        Assert.True(motor.HasPulsed);
        Assert.Matches(@"^Still running after 5 s, seed 2, last move a tap on [\w:]+ at [\d:.]+\.$", hang.Message);
    }

    /// <summary>
    /// Runs while the game is closed. A damage that is not listed changes nothing, and the test
    /// then fails for want of an exception.
    /// </summary>
    private static void Damage(string path, string damage)
    {
        switch (damage)
        {
            case "cut short":
                // Forty characters cut the JSON off in the middle. A shorter file would make the
                // range throw.
                File.WriteAllText(path, File.ReadAllText(path)[..40]);
                break;
            case "a floor less":
                var save = JsonHelper.FromJson<KDGameData>(File.ReadAllText(path))!;
                // Index 2 is the third and last floor of the save, so the file stays valid and
                // only the progress shrinks.
                save[0].metroStations[0].stationFloors.RemoveAt(2);
                File.WriteAllText(path, JsonHelper.ToJson(save, prettyPrint: true));
                break;
            case "less money":
                var preferences = JsonNode.Parse(File.ReadAllText(path))!;
                preferences[VantUtil.PKEY_MONEY] = 10;
                File.WriteAllText(path, preferences.ToJsonString());
                break;
            case "a malformed list":
                // The second entry, "w2", lacks the number that follows the comma in "w1,9".
                new PlaytestOptions().Tuned(("cash_earn_funnel", "w1,9-w2")).WriteTo(Path.GetDirectoryName(path)!);
                break;
        }
    }

    /// <summary>A haptic motor whose driver does not come back from its first pulse until it is let go, and then fails.</summary>
    private sealed class StuckMotor : IHaptics
    {
        /// <summary>
        /// Stays set once it is set, so a pulse after LetGo does not wait but throws at once.
        /// </summary>
        private readonly ManualResetEventSlim letGo = new();

        public bool IsEnabled { get; set; } = true;

        public bool HasPulsed { get; private set; }

        public void Pulse(Impact impact)
        {
            HasPulsed = true;
            letGo.Wait();
            throw new InvalidOperationException("The motor was let go.");
        }

        public void LetGo() => letGo.Set();
    }
}
