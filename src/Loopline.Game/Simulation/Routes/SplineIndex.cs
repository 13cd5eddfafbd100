namespace Loopline.Game;

/// <summary>A spline resampled into world points that are evenly spaced along it.</summary>
public sealed class SplineIndex
{
    private const int SECTIONS = 1024;
    private const int MEASURED_PIECES = 4 * SECTIONS;

    private readonly SplineComponent spline;
    private Vector3[] linearPoints = [];

    public SplineIndex(SplineComponent spline)
    {
        this.spline = spline;
        ReIndex();
    }

    public int ControlPointCount => spline.ControlPointCount;

    // A loop is cut into whole sections: a short one at the seam would make every car hitch there once a lap.
    public void ReIndex()
    {
        var distances = MeasureDistances();
        linearPoints = new Vector3[spline.Closed ? SECTIONS : SECTIONS + 1];
        var piece = 0;
        for (var i = 0; i < linearPoints.Length; i++)
        {
            var wanted = distances[^1] * i / SECTIONS;
            while (piece < MEASURED_PIECES - 1 && distances[piece + 1] < wanted)
            {
                piece++;
            }

            var pieceLength = distances[piece + 1] - distances[piece];
            var share = pieceLength > 0 ? (wanted - distances[piece]) / pieceLength : 0;
            linearPoints[i] = spline.GetNonUniformPoint((piece + (float)share) / MEASURED_PIECES);
        }
    }

    public Vector3 GetPoint(float t) => TheInterpolator.Along(linearPoints, spline.Closed, t);

    private double[] MeasureDistances()
    {
        var distances = new double[MEASURED_PIECES + 1];
        var previous = spline.GetNonUniformPoint(0);
        for (var i = 1; i <= MEASURED_PIECES; i++)
        {
            var point = spline.GetNonUniformPoint((float)i / MEASURED_PIECES);
            distances[i] = distances[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }

        return distances;
    }
}
