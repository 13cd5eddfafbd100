namespace Vantrel;

/// <summary>The nine named points of a rectangle, row by row from the top.</summary>
public enum NinePoint
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
