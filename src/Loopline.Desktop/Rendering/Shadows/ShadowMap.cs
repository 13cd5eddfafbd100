namespace Loopline.Desktop;

/// <summary>A depth texture that meshes are drawn into from the sun.</summary>
internal sealed unsafe class ShadowMap
{
    private const int SIDE = ShadowFrame.TEXELS;
    private const float SLOPE_BIAS = 1.5f;
    private const float DEPTH_BIAS = 2;

    private readonly GL gl;
    private readonly MeshPainter painter;
    private readonly uint framebuffer;
    private readonly uint texture;

    public ShadowMap(GL gl, MeshPainter painter)
    {
        (this.gl, this.painter) = (gl, painter);
        (framebuffer, texture) = (gl.GenFramebuffer(), gl.GenTexture());
        gl.Bind(Sampler.Shadows, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, SIDE, SIDE, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.PolygonOffset(SLOPE_BIAS, DEPTH_BIAS);
    }

    /// <summary>Makes this the map that meshes are shaded by, or that another sampler reads.</summary>
    public void Bind(Sampler sampler = Sampler.Shadows) => gl.Bind(sampler, texture);

    /// <summary>Draws the casters over nothing, or over what this one holds.</summary>
    public void Draw(ReadOnlySpan<MeshBatch> casters, bool clears = true)
    {
        gl.DrawInto(framebuffer, SIDE, SIDE);
        gl.DepthMask(true);
        if (clears)
        {
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        DrawDepth(casters);
    }

    /// <summary>
    /// Draws the casters over a copy of <paramref name="other"/>: all of it, or only the texels given, outside which this one
    /// holds the same already.
    /// </summary>
    public void Draw(ReadOnlySpan<MeshBatch> casters, ShadowMap other, List<MapTexels>? differing = null)
    {
        gl.DrawInto(framebuffer, SIDE, SIDE);
        gl.DepthMask(true);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, other.framebuffer);
        foreach (var (left, bottom, right, top) in differing ?? [new MapTexels(0, 0, SIDE, SIDE)])
        {
            gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }

        DrawDepth(casters);
    }

    /// <summary>
    /// Puts <paramref name="other"/> in this one's place moved by <paramref name="texels"/>, so that what was there at x + X is at
    /// x, and clears the bands given, which it moved in from beyond the edges.
    /// </summary>
    public void Move(ShadowMap other, (int X, int Y) texels, MapTexels band, MapTexels otherBand)
    {
        var (fromX, fromY) = (Math.Max(texels.X, 0), Math.Max(texels.Y, 0));
        var (toX, toY) = (Math.Max(-texels.X, 0), Math.Max(-texels.Y, 0));
        var (width, height) = (SIDE - Math.Abs(texels.X), SIDE - Math.Abs(texels.Y));
        gl.DrawInto(framebuffer, SIDE, SIDE);
        gl.DepthMask(true);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, other.framebuffer);
        gl.BlitFramebuffer(
            fromX, fromY, fromX + width, fromY + height, toX, toY, toX + width, toY + height,
            ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);

        ClearWithin(band);
        ClearWithin(otherBand);
    }

    /// <summary>Clears the texels given, and no others.</summary>
    public void Clear(MapTexels texels)
    {
        gl.DrawInto(framebuffer, SIDE, SIDE);
        gl.DepthMask(true);
        ClearWithin(texels);
    }

    private void ClearWithin(MapTexels texels)
    {
        if (texels.IsEmpty)
        {
            return;
        }

        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(texels.Left, texels.Bottom, (uint)(texels.Right - texels.Left), (uint)(texels.Top - texels.Bottom));
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawDepth(ReadOnlySpan<MeshBatch> casters)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        painter.DrawDepth(casters);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
