/*
 * Measures what a late game costs in drawing, logic, start-up, memory and hidden running, and
 * gives each figure to the score card as a note or against a limit. The steps on the manual clock
 * drive a Playtest in this process; the others start the program through WindowedGame. Run fixes
 * the order, because two results pass between the halves. The tour's stops, recorded in the first
 * step, are replayed as clicks in the real window, and the income that the logic earns in a second
 * is the yardstick for the hidden window.
 */
using System.Diagnostics;

namespace Loopline.Playtesting;

/// <summary>Measures the late game against its budgets: first on the manual clock, then the real program in its window.</summary>
public sealed class Benchmark(Scorecard card)
{
    private const double KILOBYTE = 1024;
    private const double MEGABYTE = 1024 * KILOBYTE;
    private const int REPEATS = 5;
    private const double SECONDS_PACED = 120;

    /// <summary>Each of the game and the bare boxes is timed this many times, taking turns, so that a change of load hits both alike.</summary>
    private const int TURNS = 3;
    private const int FRAMES_A_TURN = 200;
    private const int DRAGS_A_TURN = 6;

    // The limits, in the units of their rows. Times are ratios to the bare boxes, or to the median, which the same run measures.
    private const double REST_AGAINST_BOXES = 0.7;
    private const double MOVING_AGAINST_BOXES = 1.2;
    private const double RASTER_AGAINST_BOXES = 0.6;
    private const double SLOW_FRAME_FACTOR = 1.5;
    private const int DRAW_CALLS = 150;
    private const double FRAME_KILOBYTES = 1;
    /// <summary>
    /// At this pace the 120 s of one paced run take 1.2 s.
    /// </summary>
    private const double LEAST_PACE = 100;
    private const double THREE_STATIONS_COST = 1.3;
    private const double LEVEL_HEAP_KILOBYTES = 500;
    private const double LEVEL_RESIDENT_MEGABYTES = 10;
    private const double START_SECONDS = 0.7;
    private const double START_AGAINST_BARE = 3;
    private const double RESIDENT_MEGABYTES = 240;
    private const int LARGE_WIDTH = 1920;
    private const int LARGE_HEIGHT = 1080;
    private const double HIDDEN_CORE_PERCENT = 5;
    private const double HIDDEN_INCOME_PERCENT = 95;

    /// <summary>Two periods of the stations off screen, which pay in lumps.</summary>
    private static readonly TimeSpan HiddenFor = TimeSpan.FromSeconds(60);

    private static PlaytestOptions LateGame(int stations = 3) => new PlaytestOptions
    {
        Save = SavedGame.LateGame(stations).WithPinnedButtons(),
    }.Tuned(("offer_funnel", "vip,100000,100000"), ("free_car_offer_active", false));

    public void Run()
    {
        // The tour comes first, while this process has yet to compile, model or paint anything.
        var tour = MeasureTour();
        MeasureAgainstBoxes();
        var income = MeasureLogic();
        MeasureStart();
        MeasureMemory(tour);
        MeasureHidden(income);
    }

    /// <summary>
    /// The queues are settled when this returns, so measuring can begin at once. The caller must
    /// dispose the game, which also deletes its folder.
    /// </summary>
    private static Playtest Playing(PlaytestOptions options)
    {
        var game = Playtest.NewGame(options);
        game.Tap("Play");
        FillQueues(game);
        return game;
    }

    /// <summary>Fifty cars keep the queues half empty, so the trains are held until no more passengers come.</summary>
    private static void FillQueues(Playtest game)
    {
        game.Station.Trains.ToList().ForEach(train => train.ActivateWagons(false));
        // No count equals -1, so at least one wait is made, and the loop ends when two counts two
        // seconds apart agree: 40, 55, 55 stops after the second wait.
        for (var before = -1; Waiting() != before; game.Wait(2))
        {
            before = Waiting();
        }

        game.Station.Trains.ToList().ForEach(train => train.ActivateWagons(true));

        static int Waiting() => Scene.FindAll<StopController>().Sum(stop => stop.WaitingPassengers.Count);
    }

    /// <summary>
    /// Sorts five results and takes index 5 / 2 = 2, so two disturbed runs on either side cannot
    /// become the answer.
    /// </summary>
    private static double Median(Func<double> measure) => Enumerable.Range(0, REPEATS).Select(_ => measure()).Order().ElementAt(REPEATS / 2);

    /// <summary>How many times faster than real time the logic runs.</summary>
    private static double Pace(int stations)
    {
        using var game = Playing(LateGame(stations));
        // The repeats carry on in one game instead of starting anew. A run of 120 s that takes 0.8
        // s of real time is a pace of 150.
        return Median(() =>
        {
            var clock = Stopwatch.StartNew();
            game.Wait(SECONDS_PACED);
            return SECONDS_PACED / clock.Elapsed.TotalSeconds;
        });
    }

    private List<TourStop> MeasureTour()
    {
        using var game = Playtest.NewGame(Tour.Options);
        FillQueues(game);
        List<TourStop> stops = [];
        // Bench answers with the costs alone, so the stops come out through the captured variable.
        var costs = game.Bench(() => stops = Tour.Play(game));
        card.Note("tour: median frame", costs.FrameMilliseconds, "ms");
        card.AtMost("tour: 99th percentile, against the median", costs.SlowMilliseconds / costs.FrameMilliseconds, SLOW_FRAME_FACTOR, "times");
        card.Note("tour: slowest frame", costs.WorstMilliseconds, "ms");
        card.AtMost("tour: most draw calls in a frame", costs.DrawCalls, DRAW_CALLS);
        card.AtMost("tour: allocation a frame, all threads", costs.AllocatedBytes / KILOBYTE, FRAME_KILOBYTES, "KB");
        return stops;
    }

    /// <summary>Times the late game's frames and those of its bare boxes in turns, at rest and while the camera pans.</summary>
    private void MeasureAgainstBoxes()
    {
        using var game = Playing(LateGame());
        var (top, bottom) = (new Vector2(Screen.Width / 2f, Screen.Height * 0.3f), new Vector2(Screen.Width / 2f, Screen.Height * 0.7f));
        // 200 frames at 60 a second are 3.33 s, which Wait rounds back to 200 frames. This relies
        // on LateGame keeping the default frame rate.
        void Rest() => game.Wait((double)FRAMES_A_TURN / new PlaytestOptions().FramesPerSecond);
        void Pan()
        {
            for (var i = 0; i < DRAGS_A_TURN; i++)
            {
                // Even drags go from the upper point to the lower and odd ones back, so an even
                // DRAGS_A_TURN gives as many one way as the other.
                game.Drag(i % 2 == 0 ? top : bottom, i % 2 == 0 ? bottom : top);
            }
        }

        List<(FrameCosts Game, FrameCosts Boxes)> resting = [], panning = [];
        for (var turn = 0; turn < TURNS; turn++)
        {
            // The game and then its boxes run under the same action, one straight after the other,
            // so that the pair shares the load of its moment.
            resting.Add((game.Bench(Rest), game.BenchBareBoxes(Rest)));
            panning.Add((game.Bench(Pan), game.BenchBareBoxes(Pan)));
        }

        card.Note("floor 8, at rest: median frame", Median(resting, pair => pair.Game.FrameMilliseconds), "ms");
        card.Note("floor 8, at rest: median frame of the bare boxes", Median(resting, pair => pair.Boxes.FrameMilliseconds), "ms");
        // Divides within a turn before taking the median. A turn under load slows both halves and
        // keeps its ratio: 6 ms against 10 and 9 ms against 15 are both 0.6. Dividing two medians
        // could pair figures from different turns.
        card.AtMost("floor 8, at rest: frame against the bare boxes", Median(resting, pair => pair.Game.FrameMilliseconds / pair.Boxes.FrameMilliseconds), REST_AGAINST_BOXES, "times");
        card.AtMost("floor 8, while the camera pans: frame against the bare boxes", Median(panning, pair => pair.Game.FrameMilliseconds / pair.Boxes.FrameMilliseconds), MOVING_AGAINST_BOXES, "times");
        card.Note("floor 8, at rest: rasteriser's processor time a frame", Median(resting, pair => pair.Game.RasterMilliseconds), "ms");
        card.Note("floor 8, at rest: rasteriser's processor time a frame of the bare boxes", Median(resting, pair => pair.Boxes.RasterMilliseconds), "ms");
        card.AtMost("floor 8, at rest: rasteriser's processor time against the bare boxes", Median(resting, pair => pair.Game.RasterMilliseconds / pair.Boxes.RasterMilliseconds), RASTER_AGAINST_BOXES, "times");
        card.AtMost("floor 8, at rest: 99th percentile, against the median", Median(resting, pair => pair.Game.SlowMilliseconds / pair.Game.FrameMilliseconds), SLOW_FRAME_FACTOR, "times");
        card.AtMost("floor 8, at rest: allocation a frame, all threads", Median(resting, pair => pair.Game.AllocatedBytes / KILOBYTE), FRAME_KILOBYTES, "KB");
    }

    /// <summary>
    /// Sorts one figure by itself, so rows of the same list may take their medians from different
    /// turns. An empty list throws.
    /// </summary>
    private static double Median<T>(List<T> turns, Func<T, double> figure) => turns.Select(figure).Order().ElementAt(turns.Count / 2);

    /// <summary>Answers what the late game earns in a second.</summary>
    private double MeasureLogic()
    {
        card.AtLeast("logic without drawing, against real time", Pace(stations: 3), LEAST_PACE, "times");
        // Pace is a speed, so one station's pace over that of three is the cost of three against
        // one: 260 over 200 is 1.3. Each Pace is itself a median of five, so this row plays 5 * 2
        // * 5 * 120 = 6000 s of game time, besides filling queues.
        card.AtMost("logic of three stations, against one", Median(() => Pace(stations: 1) / Pace(stations: 3)), THREE_STATIONS_COST, "times");

        // The first minutes fill the pools.
        using var game = Playing(LateGame());
        game.Wait(SECONDS_PACED);
        // The forced collection leaves out objects that are merely waiting to be collected, and
        // the reading after the hour does the same, so the difference is what the game still
        // holds. The balance is read here too, as the income covers the same hour.
        var (heap, resident, money) = (GC.GetTotalMemory(forceFullCollection: true), Resident(), game.Money);
        game.Wait(3600);
        var growth = GC.GetTotalMemory(forceFullCollection: true) - heap;
        card.AtMost("growth of the heap in an hour of game time", growth / KILOBYTE, LEVEL_HEAP_KILOBYTES, "KB");
        card.AtMost("growth of resident memory in an hour of game time", Resident() - resident, LEVEL_RESIDENT_MEGABYTES, "MB");
        // Dividing by 3600.0 keeps the fraction: 9000 earned in the hour is 2.5 a second, where
        // whole numbers would give 2.
        return (game.Money - money) / 3600.0;
    }

    /// <summary>The game and the bare window start in turns, so that a change of load hits both alike.</summary>
    private void MeasureStart()
    {
        List<(double Game, double Bare)> starts = [];
        for (var turn = 0; turn < REPEATS; turn++)
        {
            double game;
            // The block disposes the game before the bare window starts, so that the two do not
            // run side by side.
            using (var program = new WindowedGame(LateGame()))
            {
                game = program.SecondsToFirstFrame;
            }

            starts.Add((game, BareWindow.SecondsToFirstFrame()));
        }

        card.AtMost("process start to first frame", Median(starts, pair => pair.Game), START_SECONDS, "s");
        card.Note("process start to first frame of a bare window", Median(starts, pair => pair.Bare), "s");
        card.AtMost("process start to first frame, against a bare window", Median(starts, pair => pair.Game / pair.Bare), START_AGAINST_BARE, "times");
    }

    /// <summary>
    /// Replays the stops at real speed in a process of its own. Their pixels and pauses were
    /// recorded under Tour.Options, so the window has to start with the same options.
    /// </summary>
    private void MeasureMemory(List<TourStop> tour)
    {
        using var program = new WindowedGame(Tour.Options);
        Thread.Sleep(TimeSpan.FromSeconds(10));
        card.AtMost("resident memory", program.Status.WorkingSet64 / MEGABYTE, RESIDENT_MEGABYTES, "MB");
        foreach (var stop in tour)
        {
            program.Click(stop.Pixel);
            Thread.Sleep(TimeSpan.FromSeconds(stop.Seconds));
        }

        // Clicks that missed would leave screens unopened and give a memory figure that passes for
        // the wrong reason, so a lost tour ends the benchmark instead.
        if (!Tour.WasPlayedIn(program.DataFolder))
        {
            throw new PlaytestException("The tour lost its way in the window. Is the machine busy?");
        }

        var afterTour = program.Status.WorkingSet64 / MEGABYTE;
        card.AtMost("resident memory after the tour", afterTour, RESIDENT_MEGABYTES, "MB");
        // The peak spans the life of the process, so it is read before the window grows, which
        // could raise it.
        card.AtMost("resident memory at its peak", program.Status.PeakWorkingSet64 / MEGABYTE, RESIDENT_MEGABYTES, "MB");
        var (width, height) = program.Size;
        program.Resize(LARGE_WIDTH, LARGE_HEIGHT);
        program.Resize(width, height);
        Thread.Sleep(TimeSpan.FromSeconds(10));
        card.AtMost($"resident memory after {LARGE_WIDTH}x{LARGE_HEIGHT} and back, against before", program.Status.WorkingSet64 / MEGABYTE - afterTour, LEVEL_RESIDENT_MEGABYTES, "MB");
    }

    private static double Resident()
    {
        // A Process object keeps the figures it has read until it is refreshed, so each call takes
        // a new one.
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / MEGABYTE;
    }

    private void MeasureHidden(double income)
    {
        using var program = new WindowedGame(LateGame());
        program.Hide();
        // Lets the start and the hiding settle, so that their work stays out of the processor time
        // measured next.
        Thread.Sleep(TimeSpan.FromSeconds(10));
        var (busy, money) = (program.Status.TotalProcessorTime, program.SavedMoney);
        Thread.Sleep(HiddenFor);
        // Processor time over real time: 3 s of work in the 60 s are 5 %.
        card.AtMost("hidden: share of a core", 100 * (program.Status.TotalProcessorTime - busy) / HiddenFor, HIDDEN_CORE_PERCENT, "%");

        // The balance on disk is up to a second old, and the minute holds no whole number of laps.
        var earned = (program.SavedMoney - money) / (income * HiddenFor.TotalSeconds);
        // At an income of 2 a second the full minute is worth 120, so 114 more on disk makes 95 %.
        card.AtLeast("hidden: income, against the full rate", 100 * earned, HIDDEN_INCOME_PERCENT, "%");
    }
}
