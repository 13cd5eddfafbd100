namespace Loopline.Engine;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all)
        : this(all, all, all, all)
    {
    }
}
