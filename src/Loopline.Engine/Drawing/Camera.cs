namespace Loopline.Engine;

/// <summary>Looks along its forward axis and fills the window. Cameras draw in the order of their depth.</summary>
public sealed class Camera : Component
{
    /// <summary>The active camera that is drawn first.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            foreach (var camera in Scene.Current.Cameras.Snapshot())
            {
                first = first is null || camera.Depth < first.Depth ? camera : first;
            }

            return first;
        }
    }

    public int Depth { get; init; }

    public bool IsOrthographic { get; init; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 10;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>In a window narrower than this (width over height) the view grows taller instead of losing its sides.</summary>
    public float NarrowestAspect { get; init; } = 9f / 16;

    public float Near { get; init; } = 1;

    public float Far { get; init; } = 500;

    public int CullingMask { get; set; } = Layers.EVERYTHING;

    /// <summary>The gradient behind everything; see <see cref="Material.SKY_TOP"/>.</summary>
    public Material? Sky { get; set; }

    public Matrix4x4 View => Matrix4x4.Invert(Transform.DrawMatrix, out var view) ? view : Matrix4x4.Identity;

    /// <summary>Left-handed, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var halfHeight = HalfHeightAt(Near);
            var (width, height) = (2 * halfHeight * Screen.Aspect, 2 * halfHeight);
            return IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(width, height, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(width, height, Near, Far);
        }
    }

    /// <summary>The world point under a window pixel, <paramref name="distance"/> in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance)
    {
        var offset = (pixel - Screen.Size / 2) / (Screen.Height / 2f) * HalfHeightAt(distance);
        return Transform.ToWorld(new Vector3(offset.X, -offset.Y, distance));
    }

    public Vector2 WorldToScreen(Vector3 point)
    {
        var local = Transform.ToLocal(point);
        return Screen.Size / 2 + new Vector2(local.X, -local.Y) / HalfHeightAt(local.Z) * (Screen.Height / 2f);
    }

    public Ray RayThrough(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new Ray(origin, (ScreenToWorld(pixel, Far) - origin).Normalized);
    }

    internal override void Enlist(Scene scene) => scene.Cameras.Add(this);

    private float HalfHeightAt(float distance) =>
        (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2))
        * MathF.Max(1, NarrowestAspect / Screen.Aspect);
}
