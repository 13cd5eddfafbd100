namespace Loopline.Engine;

/// <summary>The sun, shining along its forward axis, with the light of the sky and the ground around it.</summary>
public sealed class Light : Component
{
    public required Color Sun { get; init; }

    /// <summary>The ambient light on surfaces that face up.</summary>
    public required Color Sky { get; init; }

    /// <summary>The ambient light on surfaces that face down.</summary>
    public required Color Ground { get; init; }

    /// <summary>The layers that the sun reaches; the rest get ambient light alone.</summary>
    public int CullingMask { get; set; } = Layers.EVERYTHING;

    internal override void Enlist(Scene scene) => scene.Lights.Add(this);
}
