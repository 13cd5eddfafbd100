using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>The values that every shader of a pass shares.</summary>
internal sealed class ViewUniforms(GL gl)
{
    // Haze begins at a share of the camera's range and thickens evenly up to its far plane.
    private const float HAZE_START = 0.3f;
    private const float HAZE_MOST = 0.55f;

    private readonly uint buffer = gl.GenBuffer();
    private Block lastWorld;

    /// <summary>Counts the changes of the world's values: of its camera, light, shadow map or sky.</summary>
    public int WorldVersion { get; private set; }

    /// <summary>For models on their own: studio light, no shadows and no sky.</summary>
    public void SetStudio(in View view) => Upload(Lit(view, Lighting.Studio(view)));

    public void SetWorld(in View view, in Lighting lighting, ShadowFrame shadows, Camera camera)
    {
        var block = Lit(view, lighting);
        block.WorldToShadow = shadows.WorldToMap;
        block.ToSun.W = shadows.TexelSize;
        block.SunLight.W = 1f / ShadowFrame.TEXELS;
        if (camera.Sky is { } sky)
        {
            block.SkyTop = sky[Material.SKY_TOP] as Color? ?? Color.White;
            block.SkyBottom = sky[Material.SKY_BOTTOM] as Color? ?? Color.White;
            block.Haze = new Vector4(camera.Far * HAZE_START, HAZE_MOST / (camera.Far * (1 - HAZE_START)), HAZE_MOST, 0);
        }

        if (block != lastWorld)
        {
            (lastWorld, WorldVersion) = (block, WorldVersion + 1);
        }

        Upload(block);
    }

    // The shadow matrix is left at zero, which puts everything nearest to the sun and so in no shadow.
    private static Block Lit(in View view, in Lighting lighting) => new()
    {
        WorldToClip = view.WorldToClip,
        ClipToWorld = Matrix4x4.Invert(view.WorldToClip, out var clipToWorld) ? clipToWorld : default,
        Eye = view.IsOrthographic ? -view.Eye.Z : view.Eye.W,
        ToSun = new Vector4(lighting.ToSun, 0),
        SunLight = new Vector4(lighting.Sun, 0),
        SkyLight = new Vector4(lighting.Sky, 0),
        GroundLight = new Vector4(lighting.Ground, 0),
    };

    private void Upload(in Block block)
    {
        gl.Fill(BufferTargetARB.UniformBuffer, buffer, new ReadOnlySpan<Block>(in block));
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
    }

    /// <summary>Mirrors <c>view.glsl</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private record struct Block
    {
        public Matrix4x4 WorldToClip;
        public Matrix4x4 WorldToShadow;
        public Vector4 Eye;
        public Vector4 ToSun;
        public Vector4 SunLight;
        public Vector4 SkyLight;
        public Vector4 GroundLight;
        public Color SkyTop;
        public Color SkyBottom;
        public Vector4 Haze;
        public Matrix4x4 ClipToWorld;
    }
}
