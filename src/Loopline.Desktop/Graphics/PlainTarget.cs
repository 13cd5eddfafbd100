using SkiaSharp;

namespace Loopline.Desktop;

/// <summary>A colour buffer that can be read back, with a stencil beside it if asked for.</summary>
internal sealed unsafe class PlainTarget(GL gl, bool hasStencil = false)
{
    private readonly uint stencil = hasStencil ? gl.GenRenderbuffer() : 0;
    private uint color;
    private (int Width, int Height) size;

    /// <summary>A stencil alone, a quarter of the size of one packed with depth, unless the driver cannot attach one.</summary>
    private InternalFormat stencilFormat = InternalFormat.StencilIndex8;

    public uint Handle { get; } = gl.GenFramebuffer();

    public void Resize(int width, int height)
    {
        if (size == (width, height))
        {
            return;
        }

        size = (width, height);
        gl.DeleteTexture(color);
        color = gl.NewTexture(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, color, 0);
        if (hasStencil)
        {
            AttachStencil(width, height);
        }
    }

    /// <summary>Gives back the memory of the buffer, which the next <see cref="Resize"/> makes again.</summary>
    public void Shrink()
    {
        // A framebuffer that is not bound keeps its attachments alive after they are deleted.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.DeleteTexture(color);
        if (hasStencil)
        {
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, stencil);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, stencilFormat, 1, 1);
        }

        (color, size) = (0, default);
    }

    private void AttachStencil(int width, int height)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, stencil);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, stencilFormat, (uint)width, (uint)height);
        var isAlone = stencilFormat == InternalFormat.StencilIndex8;
        var attachment = isAlone ? FramebufferAttachment.StencilAttachment : FramebufferAttachment.DepthStencilAttachment;
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, stencil);
        if (isAlone && gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
        {
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, 0);
            stencilFormat = InternalFormat.Depth24Stencil8;
            AttachStencil(width, height);
        }
    }

    public SKBitmap Read(SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, alpha);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        // OpenGL's rows run upward.
        var pixels = bitmap.GetPixelSpan();
        var spare = new byte[bitmap.RowBytes];
        for (var y = 0; y < size.Height / 2; y++)
        {
            var upper = pixels.Slice(y * spare.Length, spare.Length);
            var lower = pixels.Slice((size.Height - 1 - y) * spare.Length, spare.Length);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }

        return bitmap;
    }
}
