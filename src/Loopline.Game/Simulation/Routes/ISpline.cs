namespace Loopline.Game;

/// <summary>A curve through control points, read by a parameter from 0 to 1.</summary>
public interface ISpline
{
    int ControlPointCount { get; }

    /// <summary>The world point, with an equal share of the parameter for each section between control points.</summary>
    Vector3 GetNonUniformPoint(float t);

    /// <summary>The world point, with the parameter running at even speed.</summary>
    Vector3 GetPoint(float t);

    Vector3 GetLeft(float t);

    Vector3 GetRight(float t);

    Vector3 GetUp(float t);

    Vector3 GetDown(float t);

    Vector3 GetForward(float t);

    Vector3 GetBackward(float t);

    /// <summary>The length of the polyline through every multiple of the step below 1.</summary>
    float GetLength(float stepSize);

    Vector3 GetControlPoint(int index);

    void SetControlPoint(int index, Vector3 position);

    void InsertControlPoint(int index, Vector3 position);

    void RemoveControlPoint(int index);

    /// <summary>The world point that far along the curve.</summary>
    Vector3 GetDistance(float distance);

    Vector3 FindClosest(Vector3 worldPoint);
}
