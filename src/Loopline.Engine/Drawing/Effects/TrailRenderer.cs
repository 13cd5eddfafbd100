namespace Loopline.Engine;

/// <summary>A band along the way its object has just come, starting at the object. Its width follows the object's scale.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const int MOST_POINTS = 64;
    private const float SECONDS_PER_POINT = 1f / 30;

    /// <summary>The oldest first.</summary>
    private readonly List<(Vector3 Position, double Time)> marks = [];

    /// <summary>How long the trail lingers.</summary>
    public float Seconds { get; set; } = 0.5f;

    public void Clear() => marks.Clear();

    public override void Emit(QuadBatch batch, in Matrix4x4 eye)
    {
        var space = Transform.DrawMatrix;
        Span<Vector3> points = stackalloc Vector3[MOST_POINTS];
        var count = Math.Min(MOST_POINTS, 2 + (int)(Seconds / SECONDS_PER_POINT));
        var span = marks.Count == 0 ? 0 : Math.Min(Seconds, Time.Elapsed - marks[0].Time);
        if (span <= 0)
        {
            return;
        }

        // The way is sampled at even ages, so that the band's art and its tail glide instead of stepping from mark to mark.
        var (newer, next) = ((Position: space.Translation, Time: Time.Elapsed), marks.Count - 1);
        for (var i = 0; i < count; i++)
        {
            var time = Time.Elapsed - span * i / (count - 1);
            while (next > 0 && marks[next].Time > time)
            {
                newer = marks[next--];
            }

            var gap = newer.Time - marks[next].Time;
            points[i] = Vector3.Lerp(newer.Position, marks[next].Position, gap > 0 ? (float)((newer.Time - time) / gap) : 0);
        }

        EmitRibbon(batch, eye, points[..count], space.X.AsVector3().Length());
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        if (marks.Count == 0 || Time.Elapsed - marks[^1].Time >= SECONDS_PER_POINT)
        {
            marks.Add((Transform.DrawMatrix.Translation, Time.Elapsed));
        }

        while (marks.Count > 1 && Time.Elapsed - marks[1].Time > Seconds)
        {
            marks.RemoveAt(0);
        }
    }
}
