using SkiaSharp;

namespace Loopline.Desktop;

/// <summary>A colour buffer that can be read back, with a stencil beside it if asked for.</summary>
internal sealed unsafe class PlainTarget(GL gl, bool hasStencil = false)
{
    private readonly uint stencil = hasStencil ? gl.GenRenderbuffer() : 0;
    private uint color;
    private (int Width, int Height) size;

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
            // A stencil alone is not a format that every driver can attach.
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, stencil);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, stencil);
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
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, 1, 1);
        }

        (color, size) = (0, default);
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
