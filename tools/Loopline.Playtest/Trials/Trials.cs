/*
 * Maps command words to a trial and its result to an exit code: 0 for success, 1 for a missed
 * limit or a failed or hung seed, 2 for words that match no trial. Seeded trials go through
 * Repeat, which runs them one after another and sums up; an exception from the playthrough or the
 * pictures goes on to the caller.
 */
namespace Loopline.Playtesting;

/// <summary>The long runs that are made by hand rather than with every build.</summary>
public static class Trials
{
    private const double RANDOM_MINUTES = 10;
    private const double LONGEST_PLAYTHROUGH_MINUTES = 3000;

    /// <summary>Runs the trial that the words name, and answers the exit code.</summary>
    public static int Run(string[] words, TextWriter report)
    {
        switch (words)
        {
            case ["playthrough"]:
                PlayThrough(report);
                return 0;
            case ["benchmark"]:
                var card = new Scorecard(report);
                new Benchmark(card).Run();
                return card.KeptEveryLimit ? 0 : 1;
            case ["pictures", var folder]:
                Pictures.Shoot(folder);
                return 0;
            // Words that are not whole numbers fail the guard and fall through to the usage line.
            case ["random", var from, var to] when int.TryParse(from, out var first) && int.TryParse(to, out var last):
                return Repeat(first, last, seed => RandomPlayer.Play(seed, RANDOM_MINUTES), report);
            case ["kills", var text] when int.TryParse(text, out var count):
                return Repeat(1, count, KillTrial.Run, report);
            default:
                report.WriteLine("Trials: playthrough | benchmark | pictures FOLDER | random FIRST_SEED LAST_SEED | kills COUNT");
                return 2;
        }
    }

    private static void PlayThrough(TextWriter report)
    {
        using var game = Playtest.NewGame();
        var player = new ScriptedPlayer(game, takesVideos: false);
        // One game is played through all the goals, so each starts from the progress the one
        // before it left.
        foreach (var (station, floor) in new[] { (1, 3), (1, 8), (2, 1), (3, 1), (3, 8) })
        {
            report.WriteLine($"station {station}, floor {floor}: {player.PlayTo(station, floor, LONGEST_PLAYTHROUGH_MINUTES):0.0} minutes");
        }
    }

    /// <summary>
    /// Both ends are included. An ordinary exception costs only its own seed, and the loop goes on;
    /// a hang ends the run at once.
    /// </summary>
    private static int Repeat(int first, int last, Action<int> trial, TextWriter report)
    {
        var failed = 0;
        for (var seed = first; seed <= last; seed++)
        {
            try
            {
                trial(seed);
            }
            catch (TrialHungException hang)
            {
                report.WriteLine($"Seed {seed}: {hang.Message} The seeds after it were not run, since the hung game still holds this process.");
                // The hung seed counts as neither passed nor failed: with first 5, a hang at 9 and
                // 1 failure, 9 - 5 - 1 gives 3 passed.
                report.WriteLine($"{seed - first - failed} passed, {failed} failed, 1 hung");
                return 1;
            }
            catch (Exception failure)
            {
                failed++;
                report.WriteLine($"Seed {seed}: {failure}");
            }
        }

        report.WriteLine($"{last - first + 1 - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
