namespace Loopline.Engine;

/// <summary>A mesh with its surface and its place in a <see cref="ModelPicture"/>.</summary>
public sealed record ModelPart(Mesh Mesh, Material Material, Matrix4x4 Placement);

/// <summary>A render of real models on a clear ground, framed to fill the picture and drawn once into a texture.</summary>
/// <param name="name">For diagnostics.</param>
/// <param name="size">In canvas units.</param>
/// <param name="parts">What stands in the picture.</param>
/// <param name="viewAngles">The Euler angles of the camera that looks at it.</param>
public sealed class ModelPicture(string name, Vector2 size, IReadOnlyList<ModelPart> parts, Vector3 viewAngles) : Texture(name, size)
{
    public IReadOnlyList<ModelPart> Parts => parts;

    public Vector3 ViewAngles => viewAngles;
}
