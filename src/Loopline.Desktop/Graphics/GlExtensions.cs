namespace Loopline.Desktop;

/// <summary>The texture units, by the sampler that reads each.</summary>
internal enum Sampler
{
    Picture,
    Swatches,
    Shadows,

    /// <summary>The map of the shadows of what stands still alone, beside the whole one.</summary>
    StillShadows,

    /// <summary>The depth of a kept picture.</summary>
    Depths,

    /// <summary>What the sun adds to each sample of a kept picture.</summary>
    Sunlight,

    /// <summary>An array that takes this unit and those after it.</summary>
    Pictures,
}

/// <summary>The OpenGL calls that always come together.</summary>
internal static unsafe class GlExtensions
{
    extension(GL gl)
    {
        public void Bind(Sampler sampler, uint texture, TextureTarget kind = TextureTarget.Texture2D)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
            gl.BindTexture(kind, texture);
        }

        /// <summary>Makes a smoothly filtered RGBA texture and leaves it bound. Without pixels its content is undefined.</summary>
        public uint NewTexture(int width, int height, ReadOnlySpan<byte> pixels = default)
        {
            var texture = gl.GenTexture();
            gl.Bind(Sampler.Picture, texture);
            fixed (byte* start = pixels)
            {
                gl.TexImage2D(
                    TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, start);
            }

            gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
            return texture;
        }

        /// <summary>Gives the bound texture a smaller level.</summary>
        public void AddLevel(int level, int width, int height, ReadOnlySpan<byte> pixels)
        {
            fixed (byte* start = pixels)
            {
                gl.TexImage2D(
                    TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, start);
            }
        }

        public void SetSampling(GLEnum shrinking, GLEnum wrap)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        }

        public void Patch<T>(uint texture, int x, int y, int width, int height, ReadOnlySpan<T> pixels)
            where T : unmanaged
        {
            gl.Bind(Sampler.Picture, texture);
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        public void Fill<T>(BufferTargetARB kind, uint buffer, ReadOnlySpan<T> data, BufferUsageARB usage = BufferUsageARB.StreamDraw)
            where T : unmanaged
        {
            gl.BindBuffer(kind, buffer);
            gl.BufferData(kind, data, usage);
        }

        /// <summary>Points an attribute at a member of the <typeparamref name="T"/>s in the bound buffer. Integers read as fractions.</summary>
        public void Attribute<T>(uint location, int components, int offset, VertexAttribPointerType type = VertexAttribPointerType.Float)
            where T : unmanaged
        {
            gl.EnableVertexAttribArray(location);
            var isInteger = type is not (VertexAttribPointerType.Float or VertexAttribPointerType.HalfFloat);
            gl.VertexAttribPointer(location, components, type, isInteger, (uint)sizeof(T), (void*)offset);
        }

        public void DrawInto(uint framebuffer, int width, int height)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Viewport(0, 0, (uint)width, (uint)height);
        }
    }
}
