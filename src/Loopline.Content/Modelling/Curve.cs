namespace Loopline.Content;

/// <summary>Paths for tubes and sweeps.</summary>
public static class Curve
{
    /// <summary>A smooth path through the points, with the given number of steps from each to the next.</summary>
    public static Vector3[] Through(int steps, params Vector3[] points)
    {
        var path = new Vector3[(points.Length - 1) * steps + 1];
        for (var i = 0; i < path.Length; i++)
        {
            var from = i / steps;
            path[i] = Space.CatmullRom(Point(from - 1), Point(from), Point(from + 1), Point(from + 2), (float)(i % steps) / steps);
        }

        return path;

        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    /// <summary>An upright arc in the x-y plane, in degrees from +x toward +y.</summary>
    public static Vector3[] Arch(float radius, float from, float to, int steps) =>
        Array.ConvertAll(Outline.Arc(radius, from, to, steps), point => new Vector3(point, 0));
}
