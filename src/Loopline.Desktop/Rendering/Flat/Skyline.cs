namespace Loopline.Desktop;

/// <summary>
/// Packs rectangles onto a page by the outline of what it holds so far, read from above: each goes where its top would be lowest,
/// and leftmost among equals. Rasters of every height share the page without shelves whose unused heights no one else fits.
/// </summary>
public sealed class Skyline
{
    /// <summary>The outline from left to right: where each step begins, how high it stands and how wide it is.</summary>
    private readonly List<Step> steps;

    public Skyline(int width, int height)
    {
        (Width, Height) = (width, height);
        steps = [new Step(0, 0, width)];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Finds room for a rectangle and takes it, or answers false if the page has none.</summary>
    public bool TryPlace(int width, int height, out int left, out int top)
    {
        (left, top) = (0, 0);
        var (best, bestTop) = (-1, int.MaxValue);
        for (var i = 0; i < steps.Count && steps[i].Left + width <= Width; i++)
        {
            var floor = FloorUnder(i, width);
            if (floor + height <= Height && floor < bestTop)
            {
                (best, bestTop) = (i, floor);
            }
        }

        if (best < 0)
        {
            return false;
        }

        (left, top) = (steps[best].Left, bestTop);
        Raise(best, width, bestTop + height);
        return true;
    }

    /// <summary>How high the outline stands anywhere beneath a rectangle of this width that begins where step <paramref name="first"/> does.</summary>
    private int FloorUnder(int first, int width)
    {
        var (floor, end) = (0, steps[first].Left + width);
        for (var i = first; i < steps.Count && steps[i].Left < end; i++)
        {
            floor = Math.Max(floor, steps[i].Top);
        }

        return floor;
    }

    /// <summary>Replaces the outline beneath the rectangle placed at step <paramref name="first"/> by its top.</summary>
    private void Raise(int first, int width, int top)
    {
        var (left, end) = (steps[first].Left, steps[first].Left + width);
        var last = first;
        while (last < steps.Count && steps[last].End <= end)
        {
            last++;
        }

        // The step that the rectangle covers only in part keeps what stands out to its right.
        if (last < steps.Count && steps[last].Left < end)
        {
            steps[last] = new Step(end, steps[last].Top, steps[last].End - end);
        }

        steps.RemoveRange(first, last - first);
        steps.Insert(first, new Step(left, top, width));
        Merge(first);
    }

    /// <summary>Joins the step at <paramref name="at"/> to its neighbours of the same height.</summary>
    private void Merge(int at)
    {
        if (at + 1 < steps.Count && steps[at + 1].Top == steps[at].Top)
        {
            steps[at] = steps[at] with { Width = steps[at].Width + steps[at + 1].Width };
            steps.RemoveAt(at + 1);
        }

        if (at > 0 && steps[at - 1].Top == steps[at].Top)
        {
            steps[at - 1] = steps[at - 1] with { Width = steps[at - 1].Width + steps[at].Width };
            steps.RemoveAt(at);
        }
    }

    private readonly record struct Step(int Left, int Top, int Width)
    {
        public int End => Left + Width;
    }
}
