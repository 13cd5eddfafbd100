namespace Loopline.Game;

/// <summary>Which way a change of station goes.</summary>
public enum Direction
{
    Next,
    Previous,
}
