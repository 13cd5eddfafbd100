/*
 * Samples the curve once, noting the length covered up to each sample, so that At can turn a share
 * of the whole length into a point by binary search, however unevenly the points are spaced.
 */
namespace Loopline.Engine;

/// <summary>A Catmull-Rom curve through some points, read by the share of its length.</summary>
internal sealed class EvenPath
{
    private readonly Vector3[] samples;
    private readonly float[] distances;

    public EvenPath(IReadOnlyList<Vector3> points, int resolution)
    {
        samples = new Vector3[(points.Count - 1) * resolution + 1];
        distances = new float[samples.Length];
        samples[0] = points[0];
        for (var i = 1; i < samples.Length; i++)
        {
            // With a resolution of 10, sample 13 lies in section 1 at share 0.3.
            var (section, step) = Math.DivRem(i, resolution);
            var share = (float)step / resolution;
            samples[i] = Space.CatmullRom(Point(section - 1), Point(section), Point(section + 1), Point(section + 2), share);
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }

        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }

    public Vector3 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
        {
            return samples[found];
        }

        // The complement of a miss is the first longer distance; 0 and the full length match
        // exactly, so both neighbours exist.
        var next = ~found;
        return Vector3.Lerp(samples[next - 1], samples[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }
}
