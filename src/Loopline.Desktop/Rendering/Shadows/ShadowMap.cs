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

    /// <summary>Draws the casters over a copy of another map, or over nothing.</summary>
    public void Draw(ReadOnlySpan<MeshBatch> casters, ShadowMap? over = null)
    {
        gl.DrawInto(framebuffer, SIDE, SIDE);
        gl.DepthMask(true);
        if (over is null)
        {
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, over.framebuffer);
            gl.BlitFramebuffer(0, 0, SIDE, SIDE, 0, 0, SIDE, SIDE, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }

        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        painter.DrawDepth(casters);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
