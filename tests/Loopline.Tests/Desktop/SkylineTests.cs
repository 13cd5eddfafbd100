/*
 * Packs rectangles into a Skyline page and checks the positions it answers, first with seeded
 * random sizes up to four fifths of the area, then with chosen sizes that fill a small page
 * exactly.
 */
using Loopline.Desktop;

namespace Loopline.Tests;

public sealed class SkylineTests
{
    private const int SIDE = 2048;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Labels_and_icons_of_every_size_fill_four_fifths_of_a_page_side_by_side(int seed)
    {
        var (random, page, area) = (new Random(seed), new Skyline(SIDE, SIDE), 0L);
        List<(int Left, int Top, int Width, int Height)> placed = [];
        while (true)
        {
            var (width, height) = (random.Next(8, 321), random.Next(8, 129));
            // The limit is 3,355,443 of 4,194,304 pixels. The rectangle that would pass it ends
            // the run untried, so each one that is tried must find room.
            if (area + width * height > SIDE * SIDE * 4 / 5)
            {
                break;
            }

            Assert.True(page.TryPlace(width, height, out var left, out var top), $"no room at {100.0 * area / (SIDE * SIDE):0}% full");
            Assert.True(left >= 0 && top >= 0 && left + width <= SIDE && top + height <= SIDE);
            // Rectangles overlap only if they do so on both axes, and the strict comparisons let
            // neighbours share an edge.
            Assert.DoesNotContain(placed, other =>
                left < other.Left + other.Width && other.Left < left + width && top < other.Top + other.Height && other.Top < top + height);
            placed.Add((left, top, width, height));
            area += width * height;
        }
    }

    [Fact]
    public void A_full_page_still_takes_what_fits_in_its_gaps_and_refuses_the_rest()
    {
        var page = new Skyline(100, 100);
        Assert.True(page.TryPlace(60, 100, out _, out _));
        Assert.True(page.TryPlace(40, 70, out var left, out var top));
        Assert.Equal((60, 0), (left, top));

        // The gap left is 40 wide and 30 tall at (60, 70), so one pixel more either way is
        // refused, and a refusal must not use up the gap.
        Assert.False(page.TryPlace(41, 10, out _, out _));
        Assert.False(page.TryPlace(40, 31, out _, out _));
        Assert.True(page.TryPlace(40, 30, out left, out top));
        Assert.Equal((60, 70), (left, top));
        Assert.False(page.TryPlace(1, 1, out _, out _));
    }
}
