namespace Loopline.Tests;

public sealed class GarbageWatchTests
{
    private const long KILOBYTE = 1 << 10;
    private const long MEGABYTE = 1 << 20;

    [Fact]
    public void Garbage_is_collected_once_a_spell_of_work_is_over_and_not_while_it_goes_on()
    {
        // A load of 50 MB, then calm: collected once, when the calm has lasted.
        Assert.Equal([1 + GarbageWatch.CALM_FRAMES], CollectedIn([50 * MEGABYTE, .. Frames(1000, 0)]));

        // Modelling at 20 KB a frame for as long as it lasts, whatever it comes to.
        Assert.Empty(CollectedIn(Frames(5000, 20 * KILOBYTE)));
        Assert.Equal([3000 + GarbageWatch.CALM_FRAMES], CollectedIn([.. Frames(3000, 20 * KILOBYTE), .. Frames(1000, 100)]));

        // Less than is worth a pause, busy or not.
        Assert.Empty(CollectedIn([MEGABYTE, .. Frames(1000, 100)]));
    }

    [Fact]
    public void A_game_at_rest_is_tidied_only_after_each_few_megabytes()
    {
        var collected = CollectedIn(Frames(20_000, 600));
        var spacing = (int)(GarbageWatch.LEAST_BYTES / 600);
        Assert.Equal(20_000 / spacing, collected.Count);
        Assert.All(collected.Zip(collected.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, spacing, spacing + 1));
    }

    private static IEnumerable<long> Frames(int count, long bytes) => Enumerable.Repeat(bytes, count);

    /// <summary>Answers the frames, counted from 1, after which the garbage was collected.</summary>
    private static List<int> CollectedIn(IEnumerable<long> frameBytes)
    {
        var (watch, allocated, frame, collected) = (new GarbageWatch(), 0L, 0, new List<int>());
        foreach (var bytes in frameBytes)
        {
            (allocated, frame) = (allocated + bytes, frame + 1);
            if (watch.EndFrame(allocated))
            {
                watch.Forget();
                collected.Add(frame);
            }
        }

        return collected;
    }
}
