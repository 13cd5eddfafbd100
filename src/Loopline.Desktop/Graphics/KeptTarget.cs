namespace Loopline.Desktop;

/// <summary>
/// A picture that outlasts its frame: colour, the share of it that the sun adds, and depth, one value a pixel and all readable.
/// It is painted, multisampled, in the frame's <see cref="SmoothTarget"/> and then resolved, so its edges keep their smoothing;
/// a later frame lays it back into that target, depth and all, and goes on drawing over it.
/// </summary>
internal sealed class KeptTarget(Gpu gpu)
{
    /// <summary>A station that keeps settling is painted afresh about every <see cref="StillWorld.FRAMES_BETWEEN_ARRIVALS"/>.</summary>
    private const int FRAMES_SAMPLES_HELD = 2 * StillWorld.FRAMES_BETWEEN_ARRIVALS;

    private static readonly GLEnum[] Outputs = [GLEnum.ColorAttachment0, GLEnum.ColorAttachment1];

    private readonly GL gl = gpu.Gl;
    private readonly uint held = gpu.Gl.GenFramebuffer();
    private readonly uint paintedSunlight = gpu.Gl.GenTexture();
    private readonly uint color = gpu.Gl.GenTexture();
    private readonly uint sunlight = gpu.Gl.GenTexture();
    private readonly uint depth = gpu.Gl.GenTexture();
    private readonly ShaderProgram lay = new(gpu.Gl, "tiles.vert", "lay.frag");
    private readonly ShaderProgram layShaded = new(gpu.Gl, "tiles.vert", "lay.frag", "SHADED");
    private readonly ShaderProgram resolve = new(gpu.Gl, "cover.vert", "keep.frag", $"SAMPLES {SmoothTarget.SAMPLES}");
    private (int Width, int Height) size;
    private (int Width, int Height) samplesSize;
    private int framesUnpainted;
    private uint painting = gpu.Gl.GenFramebuffer();

    /// <summary>The <see cref="SmoothTarget.Makings"/> of the target whose buffers <see cref="painting"/> was last lent.</summary>
    private int paintingMakings;

    /// <summary>Directs drawing into <paramref name="target"/>, which has begun, beside a multisampled buffer for the sunlight.</summary>
    public void Begin(SmoothTarget target, int width, int height)
    {
        if (size != (width, height))
        {
            size = (width, height);
            Allocate((uint)width, (uint)height);
        }

        // Making the sunlight's samples costs a software rasteriser some 4 ms, a fifth of the painting, so they are made once for
        // a spell of paintings and given back when it ends.
        gl.Bind(Sampler.Sunlight, paintedSunlight, TextureTarget.Texture2DMultisample);
        if (samplesSize != size)
        {
            gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, SmoothTarget.SAMPLES, InternalFormat.Rgba8, (uint)width, (uint)height, true);
            samplesSize = size;
        }

        framesUnpainted = 0;
        if (paintingMakings != target.Makings)
        {
            gl.DeleteFramebuffer(painting);
            (painting, paintingMakings) = (gl.GenFramebuffer(), target.Makings);
        }

        target.Lend(painting);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment1, paintedSunlight, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.DrawBuffers(Outputs);
        gl.ClearBuffer(BufferKind.Color, 1, [0f, 0f, 0f, 0f]);
    }

    /// <summary>Resolves what was painted in <paramref name="target"/> into the picture.</summary>
    /// <remarks>
    /// By one draw of its own rather than by blits, for which a software rasteriser compiles shaders of its own, some 35 ms
    /// of the game's start.
    /// </remarks>
    public void Keep(SmoothTarget target)
    {
        gl.DrawInto(held, size.Width, size.Height);
        gl.DrawBuffers(Outputs);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        gl.DepthMask(true);
        target.BindSamples(Sampler.Picture, Sampler.Depths);
        gl.Bind(Sampler.Sunlight, paintedSunlight, TextureTarget.Texture2DMultisample);
        resolve.Use();
        gpu.DrawCover();
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Counts a frame: once none has painted a picture for a spell, the sunlight's samples are given back.</summary>
    public void BeginFrame()
    {
        if (samplesSize == default || ++framesUnpainted < FRAMES_SAMPLES_HELD)
        {
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, painting);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment1, 0, 0);
        gl.Bind(Sampler.Sunlight, paintedSunlight, TextureTarget.Texture2DMultisample);
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, SmoothTarget.SAMPLES, InternalFormat.Rgba8, 1, 1, true);
        samplesSize = default;
    }

    /// <summary>
    /// Puts the colour and depth in the place of what <paramref name="target"/> holds on the tiles given, and directs drawing there.
    /// On the shaded ones, which are among them, it also takes away the sunlight that the whole shadow map, which is bound, darkens
    /// beyond the still one, bound beside it.
    /// </summary>
    public void LayInto(SmoothTarget target, ScreenTiles tiles, ScreenTiles? shaded)
    {
        gl.DrawInto(target.Handle, size.Width, size.Height);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        gl.DepthMask(true);
        gl.Bind(Sampler.Picture, color);
        gl.Bind(Sampler.Depths, depth);
        gl.Bind(Sampler.Sunlight, sunlight);
        lay.Use();
        tiles.Draw(except: shaded);
        if (shaded is not null)
        {
            layShaded.Use();
            shaded.Draw();
        }

        gl.DepthFunc(DepthFunction.Lequal);
    }

    private void Allocate(uint width, uint height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, held);
        Attach(FramebufferAttachment.ColorAttachment0, color, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        Attach(FramebufferAttachment.ColorAttachment1, sunlight, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        Attach(FramebufferAttachment.DepthAttachment, depth, InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt);

        unsafe void Attach(FramebufferAttachment attachment, uint texture, InternalFormat format, PixelFormat layout, PixelType type)
        {
            gl.Bind(Sampler.Picture, texture);
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, width, height, 0, layout, type, null);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
        }
    }
}
