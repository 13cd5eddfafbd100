namespace Loopline.Game;

public sealed partial class SplineComponent
{
    private const float DEFAULT_POINT_GAP = 3;

    /// <summary>Handles whose world positions <see cref="AddPoints"/> takes over.</summary>
    public List<Transform> PathPoints { get; } = [];

    /// <summary>Not offered: a route does not tell how many control points it has.</summary>
    public int ControlPointCount => throw new NotImplementedException();

    public Vector3 GetControlPoint(int index) => points[index];

    /// <summary>The control point, counting round the loop in either direction.</summary>
    public Vector3 GetPointByIndex(int i) => points[(i < 0 ? i + points.Count : i) % points.Count];

    /// <summary>Not offered: remove the point and insert another.</summary>
    public void SetControlPoint(int index, Vector3 position) => throw new NotImplementedException();

    public void InsertControlPoint(int index, Vector3 position)
    {
        ResetIndex();
        points.Insert(Math.Min(index, points.Count), position);
    }

    public void RemoveControlPoint(int index)
    {
        ResetIndex();
        points.RemoveAt(index);
    }

    public void ClearAllPoints() => ReplacePoints([]);

    /// <summary>Makes the handles' world positions the control points, so the route's object must stand at the origin.</summary>
    public void AddPoints() => ReplacePoints(PathPoints.Select(handle => handle.Position));

    /// <summary>Goes back to a straight line of four points.</summary>
    public void Reset() => ReplacePoints(Enumerable.Range(1, 4).Select(i => Vector3.Forward * (DEFAULT_POINT_GAP * i)));

    /// <summary>Resamples the route if it has been sampled before, as is needed after its object has moved.</summary>
    public void Validate() => uniformIndex?.ReIndex();

    public void ResetIndex() => (length, uniformIndex) = (null, null);

    private void ReplacePoints(IEnumerable<Vector3> replacements)
    {
        ResetIndex();
        points.Clear();
        points.AddRange(replacements);
    }
}
