namespace Loopline.Desktop;

/// <summary>The light of one pass, exposed so that a white face turned up in the sun comes out white.</summary>
internal readonly record struct Lighting(Vector3 ToSun, Vector3 Sun, Vector3 Sky, Vector3 Ground)
{
    private static readonly Vector3 StudioSun = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.55f));

    /// <summary>A flattering light from over the viewer's left shoulder, for models shown on their own.</summary>
    public static Lighting Studio(in View view) => new(
        Vector3.TransformNormal(StudioSun, view.Eye).Normalized,
        new Vector3(0.42f, 0.38f, 0.3f),
        new Vector3(0.7f, 0.73f, 0.8f),
        new Vector3(0.58f, 0.56f, 0.62f));

    public static Lighting Of(Light light)
    {
        var toSun = -light.Transform.Forward;
        var (sun, sky) = (light.Sun.ToVector().AsVector3(), light.Sky.ToVector().AsVector3());
        var onTop = sky + sun * MathF.Max(toSun.Y, 0);
        var exposure = 1 / MathF.Max(1, Vector3.Sum(onTop) / 3);
        return new Lighting(toSun, sun * exposure, sky * exposure, light.Ground.ToVector().AsVector3() * exposure);
    }
}
