namespace Loopline.Engine;

/// <summary>An axis-aligned rectangle, given by its least corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>The point at the given shares of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>The shared area; without one, a rectangle of no size.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }
}
