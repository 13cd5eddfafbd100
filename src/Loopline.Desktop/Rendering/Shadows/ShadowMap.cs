namespace Loopline.Desktop;

/// <summary>The depth of what the sun sees.</summary>
internal sealed unsafe class ShadowMap
{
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
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, ShadowFrame.TEXELS, ShadowFrame.TEXELS, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.PolygonOffset(SLOPE_BIAS, DEPTH_BIAS);
    }

    public ShadowFrame Frame { get; } = new();

    public void Draw(MeshQueue casters)
    {
        gl.DrawInto(framebuffer, ShadowFrame.TEXELS, ShadowFrame.TEXELS);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        painter.DrawDepth(casters.Batches);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
