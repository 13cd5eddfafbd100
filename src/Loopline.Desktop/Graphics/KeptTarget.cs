namespace Loopline.Desktop;

/// <summary>
/// A multisampled picture that outlasts its frame: colour, the share of it that the sun adds, and depth, all readable.
/// It is copied into a <see cref="SmoothTarget"/> of the same size, over which the frame goes on drawing.
/// </summary>
internal sealed class KeptTarget(Gpu gpu)
{
    private static readonly GLEnum[] Outputs = [GLEnum.ColorAttachment0, GLEnum.ColorAttachment1];

    private readonly GL gl = gpu.Gl;
    private readonly uint handle = gpu.Gl.GenFramebuffer();
    private uint color;
    private uint sunlight;
    private uint depth;
    private (int Width, int Height) size;

    /// <summary>Clears the picture and directs drawing into it.</summary>
    public void Begin(int width, int height)
    {
        gl.DrawInto(handle, width, height);
        if (size != (width, height))
        {
            size = (width, height);
            Allocate((uint)width, (uint)height);
        }

        gl.DrawBuffers(Outputs);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>Puts the colour and depth in the place of what <paramref name="target"/> holds, and directs drawing there.</summary>
    public void CopyInto(SmoothTarget target)
    {
        var (width, height) = size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.ReadBuffer(ReadBufferMode.ColorAttachment0);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Handle);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.DrawInto(target.Handle, width, height);
    }

    /// <summary>Puts the colour and depth in the place of what <paramref name="target"/> holds within the rectangles given.</summary>
    public void CopyInto(SmoothTarget target, List<(int X, int Y, int Width, int Height)> within)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.ReadBuffer(ReadBufferMode.ColorAttachment0);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Handle);
        foreach (var (x, y, width, height) in within)
        {
            gl.BlitFramebuffer(
                x, y, x + width, y + height, x, y, x + width, y + height,
                ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }

        gl.DrawInto(target.Handle, size.Width, size.Height);
    }

    /// <summary>Lets shaders read the depth and the sunlight of each sample.</summary>
    public void BindForReading()
    {
        gl.Bind(Sampler.Depths, depth, TextureTarget.Texture2DMultisample);
        gl.Bind(Sampler.Sunlight, sunlight, TextureTarget.Texture2DMultisample);
    }

    private void Allocate(uint width, uint height)
    {
        gl.DeleteTextures([color, sunlight, depth]);
        (color, sunlight, depth) = (Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8),
            Attach(FramebufferAttachment.ColorAttachment1, InternalFormat.Rgba8),
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24));

        uint Attach(FramebufferAttachment attachment, InternalFormat format)
        {
            var texture = gl.GenTexture();
            gl.Bind(Sampler.Picture, texture, TextureTarget.Texture2DMultisample);
            gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, SmoothTarget.SAMPLES, format, width, height, true);
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
            return texture;
        }
    }
}
