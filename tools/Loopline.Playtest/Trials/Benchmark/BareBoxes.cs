/*
 * Draws the scene's meshes as plain boxes, to give a benchmark a baseline frame. The constructor
 * gathers one matrix for each mesh, uploads them beside a shared unit cube, and makes the shadow
 * map and two framebuffers. Draw then renders depth from the sun, renders the lit boxes into a
 * multisampled buffer and resolves that into the caller's framebuffer. The matrices, their count
 * and the sun's view stay as they were at construction, while the camera and the screen's size are
 * read at each Draw.
 */
using Silk.NET.OpenGL;

namespace Loopline.Playtesting;

/// <summary>
/// The plainest drawing of a scene that the game's frames are measured against: a still box over the bounds of each mesh,
/// all in one instanced call, shaded by one shadow map from the sun and multisampled four times, in the camera's view.
/// </summary>
public sealed unsafe class BareBoxes
{
    private const int SAMPLES = 4;
    private const int SHADOW_TEXELS = 1280;
    /// <summary>
    /// Six faces of two triangles; it must agree with the corners that UnitBox lists.
    /// </summary>
    private const int CORNERS_PER_BOX = 36;

    /// <summary>
    /// A mat4 attribute takes four locations, so placement fills 2 to 5. Both programs share this
    /// shader. With w = 1, a depth of 0.25 becomes -0.5 for clipping and is stored as 0.25 again
    /// under the default depth range, so inSun.z can be compared with the map unchanged.
    /// </summary>
    private const string VERTEX = """
        #version 330 core
        layout(location = 0) in vec3 corner;
        layout(location = 1) in vec3 facing;
        layout(location = 2) in mat4 placement;
        uniform mat4 camera;
        uniform mat4 sun;
        out vec3 normal;
        out vec3 inSun;
        void main()
        {
            vec4 world = placement * vec4(corner, 1);
            normal = normalize(mat3(placement) * facing);
            vec4 fromSun = sun * world;
            inSun = vec3(fromSun.xy * 0.5 + 0.5, fromSun.z);
            gl_Position = camera * world;
            // The projections put depth between 0 and 1; OpenGL clips it between -1 and 1.
            gl_Position.z = gl_Position.z * 2 - gl_Position.w;
        }
        """;

    /// <summary>
    /// The 0.002 taken off the depth keeps a lit face from shadowing itself through rounding in the
    /// map. Brightness runs from 0.25 in shadow to 0.95 on a face turned straight to the sun. The
    /// sampler keeps its default of unit 0, where Draw binds the map.
    /// </summary>
    private const string LIT = """
        #version 330 core
        uniform sampler2DShadow shadows;
        uniform vec3 toSun;
        in vec3 normal;
        in vec3 inSun;
        out vec4 color;
        void main()
        {
            float lit = texture(shadows, inSun - vec3(0, 0, 0.002)) * max(dot(normalize(normal), toSun), 0);
            color = vec4(vec3(0.25) + vec3(0.7) * lit, 1);
        }
        """;

    private const string DEPTH_ONLY = """
        #version 330 core
        void main() { }
        """;

    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.4f, 1, -0.3f));

    private readonly GL gl;
    private readonly uint lit;
    private readonly uint shadowed;
    private readonly uint boxes;
    private readonly uint shadowMap;
    private readonly uint shadowFrame;
    private readonly uint smoothFrame;
    private readonly int count;
    private readonly Matrix4x4 sun;
    private (uint Color, uint Depth) smooth;
    private (int Width, int Height) size;

    /// <summary>Takes the boxes of the scene's active meshes as they stand now.</summary>
    public BareBoxes(GL gl)
    {
        this.gl = gl;
        // With row vectors the leftmost matrix acts first: the unit cube is scaled to the mesh's
        // size, moved to its lowest corner, then put through the model's matrix. Bounds from -1 to
        // 3 on an axis turn x into 4x - 1.
        var placements = Scene.FindAll<MeshRenderer>()
            .Select(model => Matrix4x4.CreateScale(model.Mesh.Bounds.Size) * Matrix4x4.CreateTranslation(model.Mesh.Bounds.Min) * model.Transform.DrawMatrix)
            .ToArray();
        count = placements.Length;
        sun = SunOver(placements);
        (lit, shadowed) = (Program(VERTEX, LIT), Program(VERTEX, DEPTH_ONLY));

        boxes = gl.GenVertexArray();
        gl.BindVertexArray(boxes);
        var corners = UnitBox();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<Vector3>)corners, BufferUsageARB.StaticDraw);
        // Corner and normal alternate in the buffer, so the stride is 24 bytes, with the corner at
        // 0 and the normal at 12.
        for (var (location, offset) = (0u, 0); location < 2; location++, offset += sizeof(Vector3))
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, 3, VertexAttribPointerType.Float, false, (uint)(2 * sizeof(Vector3)), (void*)offset);
        }

        // The vertex array remembers which buffer was bound when each attribute was set, so
        // binding a second one here leaves locations 0 and 1 on the corners.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<Matrix4x4>)placements, BufferUsageARB.StaticDraw);
        for (var column = 0u; column < 4; column++)
        {
            gl.EnableVertexAttribArray(2 + column);
            gl.VertexAttribPointer(2 + column, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Matrix4x4), (void*)(column * sizeof(Vector4)));
            // Moves on by one matrix for each box; without it every corner would take a matrix of
            // its own.
            gl.VertexAttribDivisor(2 + column, 1);
        }

        shadowMap = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, shadowMap);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, SHADOW_TEXELS, SHADOW_TEXELS, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        // The default minifying filter expects mipmaps, and a texture with only this one level
        // would be incomplete under it.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        // Makes a lookup through sampler2DShadow answer with the result of a depth comparison, not
        // with the depth itself.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        shadowFrame = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFrame);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, shadowMap, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        smoothFrame = gl.GenFramebuffer();
    }

    /// <summary>Draws the boxes from the main camera into the framebuffer, which is the screen's size.</summary>
    public void Draw(uint frame)
    {
        var camera = Camera.Main!;
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        // Clearing depth obeys this mask, so it must be on before both of the clears below.
        gl.DepthMask(true);
        gl.BindVertexArray(boxes);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFrame);
        gl.Viewport(0, 0, SHADOW_TEXELS, SHADOW_TEXELS);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // The sun's matrix stands in for the camera, so the map holds depths in the same space
        // that the lit pass looks them up in.
        Use(shadowed, sun);
        gl.DrawArraysInstanced(PrimitiveType.Triangles, 0, CORNERS_PER_BOX, (uint)count);

        // Comes before the viewport because it sets the size used there. It binds smoothFrame only
        // when the size has changed, so the bind below is still needed.
        Resize();
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, shadowMap);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smoothFrame);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.ClearColor(0.5f, 0.7f, 0.9f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Use(lit, camera.View * camera.Projection);
        // Uniforms go to the program in use, so this has to follow Use.
        gl.Uniform3(gl.GetUniformLocation(lit, "toSun"), ToSun.X, ToSun.Y, ToSun.Z);
        gl.DrawArraysInstanced(PrimitiveType.Triangles, 0, CORNERS_PER_BOX, (uint)count);

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, smoothFrame);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, frame);
        // A blit out of a multisampled buffer merges the samples. OpenGL requires both rectangles
        // to be of one size for that, which is why the target must match the screen.
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
    }

    /// <summary>An orthographic view along the sunlight that holds every box.</summary>
    private static Matrix4x4 SunOver(Matrix4x4[] placements)
    {
        var look = Matrix4x4.CreateLookAtLeftHanded(Vector3.Zero, -ToSun, Vector3.UnitZ);
        // Starts inside out, so that the first box sets all the sides.
        var extent = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var placement in placements)
        {
            extent = extent.Including(new Bounds(Vector3.Zero, Vector3.One).Transformed(placement * look));
        }

        // The view may start at the origin, amid the boxes, because an orthographic near plane can
        // lie behind it. The margin of 1 keeps the outermost faces off the clipping planes.
        return look * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            extent.Min.X, extent.Max.X, extent.Min.Y, extent.Max.Y, extent.Min.Z - 1, extent.Max.Z + 1);
    }

    /// <summary>The corners of the six faces of the unit cube, each followed by its face's normal.</summary>
    private static Vector3[] UnitBox()
    {
        List<Vector3> corners = [];
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var (across, up) = (new Vector3(normal.Y, normal.Z, normal.X), new Vector3(normal.Z, normal.X, normal.Y));
            // The face's middle lies half a unit from the cube's: for UnitX it is (1, 0.5, 0.5).
            // Coordinates thus run from 0 to 1, as the placements expect.
            var center = new Vector3(0.5f) + normal / 2;
            Vector3 Corner(float a, float b) => center + (a * across + b * up) / 2;
            foreach (var (a, b) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (1, 1), (-1, -1), (1, 1), (-1, 1)])
            {
                corners.AddRange([Corner(a, b), normal]);
            }
        }

        return [.. corners];
    }

    /// <summary>
    /// Remakes the multisampled buffers when the screen's size differs from that of the last Draw.
    /// The size starts at (0, 0), so the first Draw makes them.
    /// </summary>
    private void Resize()
    {
        if (size == (Screen.Width, Screen.Height))
        {
            return;
        }

        size = (Screen.Width, Screen.Height);
        // Both names are 0 the first time, and OpenGL ignores the deletion of name 0.
        gl.DeleteRenderbuffer(smooth.Color);
        gl.DeleteRenderbuffer(smooth.Depth);
        smooth = (gl.GenRenderbuffer(), gl.GenRenderbuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smoothFrame);
        foreach (var (buffer, format, attachment) in (ReadOnlySpan<(uint, InternalFormat, FramebufferAttachment)>)[
            (smooth.Color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            (smooth.Depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment)])
        {
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            // The attachments of one framebuffer must have equal sample counts, so colour and
            // depth share the constant.
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, SAMPLES, format, (uint)size.Width, (uint)size.Height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        }
    }

    /// <summary>
    /// Selects the program and sets the two matrices that VERTEX reads. They go in untransposed:
    /// rows in memory become GLSL's columns, which turns the row-vector products made here into the
    /// shader's matrix * vector form. If the linker dropped an unused uniform, its location is -1
    /// and OpenGL ignores the write.
    /// </summary>
    private void Use(uint program, Matrix4x4 camera)
    {
        gl.UseProgram(program);
        gl.UniformMatrix4(gl.GetUniformLocation(program, "camera"), 1, false, (float*)&camera);
        // Taking the address of an object's field would need pinning; a local's does not.
        var toShadow = sun;
        gl.UniformMatrix4(gl.GetUniformLocation(program, "sun"), 1, false, (float*)&toShadow);
    }

    private uint Program(string vertex, string fragment)
    {
        var program = gl.CreateProgram();
        foreach (var (type, source) in (ReadOnlySpan<(ShaderType, string)>)[(ShaderType.VertexShader, vertex), (ShaderType.FragmentShader, fragment)])
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }

        gl.LinkProgram(program);
        // A shader that did not compile also makes the link fail, so this one check covers both
        // stages.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The boxes' shaders do not link: {gl.GetProgramInfoLog(program)}");
        }

        return program;
    }
}
