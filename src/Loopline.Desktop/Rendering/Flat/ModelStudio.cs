using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Loopline.Desktop;

/// <summary>Photographs the models of a <see cref="ModelPicture"/>.</summary>
internal sealed class ModelStudio(Gpu gpu, ModelGroup models)
{
    /// <summary>The share of the picture that the models span.</summary>
    private const float FILL = 0.96f;

    /// <summary>Pictures up to this many pixels are shot at twice their size, for finer edges than multisampling gives.</summary>
    private const int LARGEST_DOUBLED = 200;

    /// <summary>Each picture's view, which every size of it is shot from.</summary>
    private static readonly ConditionalWeakTable<ModelPicture, StrongBox<View>> Framings = [];

    private readonly SmoothTarget smooth = new(gpu);
    private readonly PlainTarget plain = new(gpu.Gl);

    /// <summary>
    /// Frames the picture, once for all its sizes. Framing reads the triangles, which a mesh lets go of once the graphics card has
    /// its copy, and models them again if it must: work for a worker, ahead of <see cref="Shoot"/>.
    /// </summary>
    public static void Prepare(ModelPicture picture) => _ = FramingOf(picture);

    public SKBitmap Shoot(ModelPicture picture, int width, int height)
    {
        var view = FramingOf(picture);
        foreach (var part in picture.Parts)
        {
            models.Add(part.Mesh, part.Material, null, part.Placement);
            part.Mesh.Release();
        }

        var fineness = Math.Max(width, height) <= LARGEST_DOUBLED ? 2 : 1;
        plain.Resize(width * fineness, height * fineness);
        smooth.Begin(width * fineness, height * fineness);
        models.Flush(view);
        smooth.End(plain.Handle, replaces: true);
        using var shot = plain.Read(SKAlphaType.Premul);
        return shot.Resize(new SKSizeI(width, height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Frees the buffers that the shots were taken in, which would otherwise hold the size of the largest until the end.</summary>
    public void PutAway()
    {
        smooth.Shrink();
        plain.Shrink();
    }

    private static View FramingOf(ModelPicture picture) => Framings.GetValue(picture, static picture => new(Frame(picture))).Value;

    private static View Frame(ModelPicture picture)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(picture.ViewAngles));
        var extent = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var part in picture.Parts)
        {
            var toEye = part.Placement * Matrix4x4.Transpose(turn);
            foreach (var vertex in part.Mesh.Data.Vertices)
            {
                extent = extent.Including(Vector3.Transform(vertex.Position, toEye));
            }
        }

        var window = picture.Size * MathF.Max(extent.Size.X / picture.Size.X, extent.Size.Y / picture.Size.Y) / FILL;
        var eye = Matrix4x4.CreateTranslation(extent.Center with { Z = extent.Min.Z - 1 }) * turn;
        var far = extent.Size.Z + 2;
        return new View(eye, Matrix4x4.CreateOrthographicLeftHanded(window.X, window.Y, 0, far), 0, far);
    }
}
