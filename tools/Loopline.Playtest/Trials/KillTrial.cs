/*
 * Checks that a game killed at a random moment loses at most its last second of purchases and
 * keeps balance and cars in agreement. Run prepares a save, then has Reopen call BuyUntilKilled,
 * which drives a second process on the same data folder through its standard input and output. The
 * reopened game is then held against the number of purchases that must have survived.
 */
using System.Diagnostics;

namespace Loopline.Playtesting;

/// <summary>Kills a game in another process while it buys car after car, and checks what the next start finds.</summary>
public static class KillTrial
{
    private const int MONEY = 1_000_000;
    private const int PRICE = 7;
    private const int LONGEST_RUN_MILLISECONDS = 1600;
    private static readonly TimeSpan MayBeLost = TimeSpan.FromSeconds(1);

    public static void Run(int seed)
    {
        // Without fares and at a flat price, the balance tells exactly how many cars were paid for.
        using var game = Playtest.NewGame(new PlaytestOptions { Save = new SavedGame().Station().Money(MONEY) }.Tuned(
            ("engineer_money_multiplier", 0), ("price_funnel_part_1", $"s1,addwagon,{PRICE},0"), ("floor_data_funnel", "s1,f1,1000")));
        var promised = 0;
        game.Reopen(meanwhile: () => promised = BuyUntilKilled(game.DataFolder, new Random(seed)));

        // One car is there before any purchase. With 3 bought at 7 each, the balance must be
        // 999,979, however many purchases were lost.
        var bought = game.Cars.Count - 1;
        if (bought < promised || game.Money != MONEY - bought * PRICE || Directory.GetFiles(game.DataFolder, "*.damaged*").Length > 0)
        {
            throw new PlaytestException($"At least {promised} cars were due; found {bought} and a balance of {game.Money}.");
        }
    }

    /// <summary>Answers how many purchases were more than a second old at the kill.</summary>
    private static int BuyUntilKilled(string folder, Random random)
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(Playtest).Assembly.Location])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["LOOPLINE_DATA"] = folder },
        })!;
        var purchases = new List<long>();
        if (!Tap("Play") || !Tap("AddCar"))
        {
            throw new PlaytestException("The game did not get as far as a first purchase.");
        }

        // The countdown of 0 to 1599 ms starts only after a first purchase, so a slow start cannot
        // use it up.
        var killedAt = Task.Delay(random.Next(LONGEST_RUN_MILLISECONDS)).ContinueWith(_ => Kill(), TaskScheduler.Default);
        while (Tap("AddCar"))
        {
            purchases.Add(Stopwatch.GetTimestamp());
            Thread.Sleep(random.Next(12));
        }

        killedAt.Wait();
        process.WaitForExit();
        // With the kill at 1500 ms, a purchase answered at 400 ms is due and one at 600 ms is not.
        // The first purchase is not in the list, so this is a lower bound.
        return purchases.Count(madeAt => Stopwatch.GetElapsedTime(madeAt, killedAt.Result) > MayBeLost);

        long Kill()
        {
            process.Kill();
            return Stopwatch.GetTimestamp();
        }

        // A killed process shows up as a failed write or as a null line; both give false, which
        // ends the buying loop.
        bool Tap(string control)
        {
            try
            {
                process.StandardInput.BaseStream.Write(System.Text.Encoding.UTF8.GetBytes($"tap {control}\n"));
                return process.StandardOutput.ReadLine() == """{"ok":true}""";
            }
            catch (IOException)
            {
                return false;
            }
        }
    }
}
