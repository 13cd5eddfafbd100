namespace Loopline.Desktop;

/// <summary>A multisampled colour and depth buffer: meshes are drawn here and then laid onto the frame.</summary>
internal sealed class SmoothTarget(Gpu gpu)
{
    public const int SAMPLES = 4;

    private readonly GL gl = gpu.Gl;
    private uint color = gpu.Gl.GenTexture();
    private uint depth = gpu.Gl.GenTexture();
    private readonly ShaderProgram resolve = new(gpu.Gl, "cover.vert", "resolve.frag", $"SAMPLES {SAMPLES}");
    private readonly ShaderProgram resolveTiles = new(gpu.Gl, "tiles.vert", "resolve.frag", $"SAMPLES {SAMPLES}");
    private (int Width, int Height) size;

    public uint Handle { get; private set; } = gpu.Gl.GenFramebuffer();

    /// <summary>Counts the times that the buffers were cleared or made anew, which undoes whatever depth a caller left in them.</summary>
    public int Clears { get; private set; }

    /// <summary>
    /// Counts the times that the buffers, and the framebuffer, were made anew for another size. A framebuffer that they were
    /// <see cref="Lend">lent</see> to is to be made anew too, as it would hold the old buffers.
    /// </summary>
    public int Makings { get; private set; }

    /// <summary>Clears the buffer, within the scissor if there is one, and directs drawing into it.</summary>
    /// <param name="width">The buffer's width, which it takes if it has another.</param>
    /// <param name="height">The buffer's height.</param>
    /// <param name="clears">Whether to clear it. A caller that puts something in the place of all that it reads may leave it as it is.</param>
    public void Begin(int width, int height, bool clears = true)
    {
        var isResized = size != (width, height);
        if (isResized && size != default)
        {
            MakeAnew();
        }

        gl.DrawInto(Handle, width, height);
        if (isResized)
        {
            size = (width, height);
            Allocate((uint)width, (uint)height);
        }

        gl.DepthMask(true);
        if (clears)
        {
            Clears++;
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }

        gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>Lays what was drawn, and the view's sky, over a framebuffer of the same size, or puts it in the place of what that holds.</summary>
    public void End(uint destination, bool replaces)
    {
        Resolve(destination, resolve, blends: !replaces);
        gpu.DrawCover();
    }

    /// <summary>Puts what was drawn on the tiles given, and the view's sky, in the place of what a framebuffer of the same size holds there.</summary>
    public void End(uint destination, ScreenTiles tiles)
    {
        Resolve(destination, resolveTiles, blends: false);
        tiles.Draw();
    }

    /// <summary>Directs the colour and depth of <paramref name="framebuffer"/>, which is bound, into this one's, which must have begun.</summary>
    public void Lend(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, color, 0);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depth, 0);
    }

    /// <summary>Binds the colour and the depth samples for reading, which nothing may then draw into.</summary>
    public void BindSamples(Sampler colour, Sampler depths)
    {
        gl.Bind(colour, color, TextureTarget.Texture2DMultisample);
        gl.Bind(depths, depth, TextureTarget.Texture2DMultisample);
    }

    /// <summary>Gives back the memory of the buffers, which the next <see cref="Begin"/> makes again.</summary>
    public void Shrink()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        Allocate(1, 1);
        size = default;

        // The driver lets go of the old buffers only once the framebuffer is used again.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Readies the averaging of the samples into <paramref name="destination"/> by the program given.</summary>
    private void Resolve(uint destination, ShaderProgram program, bool blends)
    {
        gl.DrawInto(destination, size.Width, size.Height);
        gl.Disable(EnableCap.DepthTest);
        gpu.Switch(EnableCap.Blend, blends);
        gl.Bind(Sampler.Picture, color, TextureTarget.Texture2DMultisample);
        program.Use();
    }

    /// <summary>
    /// Gives up the buffers and the framebuffer for new ones. Given another size in place, as a window went to 1920x1080 and back,
    /// the old buffers, 63 MB, were held by the driver for minutes after more often than when they were made anew, with every
    /// framebuffer that had them; see also <see cref="Gpu.LetGoOfDeleted"/>.
    /// </summary>
    private void MakeAnew()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteTexture(color);
        gl.DeleteTexture(depth);
        (Handle, color, depth) = (gl.GenFramebuffer(), gl.GenTexture(), gl.GenTexture());
        Makings++;
    }

    private void Allocate(uint width, uint height)
    {
        Clears++;
        gl.Bind(Sampler.Picture, color, TextureTarget.Texture2DMultisample);
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, SAMPLES, InternalFormat.Rgba8, width, height, true);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, color, 0);
        gl.Bind(Sampler.Depths, depth, TextureTarget.Texture2DMultisample);
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, SAMPLES, InternalFormat.DepthComponent24, width, height, true);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depth, 0);
    }
}
