namespace Loopline.Desktop;

/// <summary>A place from which things are drawn, and what can be seen from it.</summary>
internal readonly struct View
{
    /// <summary>The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.</summary>
    private static readonly Matrix4x4 DeepenClip = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public readonly Matrix4x4 Eye;
    public readonly Matrix4x4 WorldToClip;
    public readonly bool IsOrthographic;

    // The planes of the four sides, one in each lane, facing inward.
    private readonly Matrix4x4 sides;
    private readonly Matrix4x4 sideReach;
    private readonly (float Near, float Far) range;

    public View(Camera camera)
        : this(camera.Transform.DrawMatrix, camera.Projection, camera.Near, camera.Far)
    {
    }

    public View(in Matrix4x4 eye, in Matrix4x4 projection, float near, float far)
    {
        Matrix4x4.Invert(eye, out var worldToEye);
        Eye = eye;
        WorldToClip = worldToEye * projection * DeepenClip;
        IsOrthographic = projection.M34 == 0;
        range = (near, far);
        sides = WorldToClip * new Matrix4x4(1, -1, 0, 0, 0, 0, 1, -1, 0, 0, 0, 0, 1, 1, 1, 1);
        sideReach = Matrix4x4.Create(Vector4.Abs(sides.X), Vector4.Abs(sides.Y), Vector4.Abs(sides.Z), Vector4.Zero);
    }

    public Vector3 Forward => Eye.Z.AsVector3();

    /// <summary>How far ahead of the eye a point lies.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye.Translation, Forward);

    /// <summary>
    /// A guess for a model whose mesh is not there yet to be measured. A frame that shows a scene whole waits for all it guesses. One
    /// that casts a shadow may darken what is in view from as far again beyond its reach.
    /// </summary>
    public bool MaySee(MeshRenderer model) =>
        Sees(Bounds.Around(model.Transform.Position, new Vector3((model.CastsShadow ? 4 : 2) * Mesh.LONGEST_REACH)));

    public bool Sees(in Bounds bounds)
    {
        var half = bounds.Size / 2;
        var (depth, reach) = (DepthOf(bounds.Center), Vector3.Dot(half, Vector3.Abs(Forward)));
        return depth + reach >= range.Near && depth - reach <= range.Far
            && Vector4.GreaterThanOrEqualAll(Vector4.Transform(bounds.Center, sides) + Vector4.Transform(half, sideReach), Vector4.Zero);
    }
}
