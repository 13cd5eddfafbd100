namespace Loopline.Desktop;

/// <summary>A pair of the embedded shaders, compiled and linked.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;

    /// <param name="gl">The context.</param>
    /// <param name="vertex">The vertex shader's file.</param>
    /// <param name="fragment">The fragment shader's file.</param>
    /// <param name="defines">The macros that pick a variant.</param>
    public ShaderProgram(GL gl, string vertex, string fragment, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var header = $"#version 330 core\n{string.Concat(defines.Select(name => $"#define {name}\n"))}{Source("view.glsl")}\n#line 1\n";
        Attach(ShaderType.VertexShader, vertex, header);
        Attach(ShaderType.FragmentShader, fragment, header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{vertex} and {fragment} do not link: {gl.GetProgramInfoLog(handle)}");
        }

        Use();
        foreach (var sampler in Enum.GetValues<Sampler>())
        {
            var name = string.Concat(sampler.ToString()[..1].ToLowerInvariant(), sampler.ToString()[1..]);
            gl.Uniform1(gl.GetUniformLocation(handle, name), (int)sampler);
            for (var i = 1; gl.GetUniformLocation(handle, $"{name}[{i}]") is var element and >= 0; i++)
            {
                gl.Uniform1(element, (int)sampler + i);
            }
        }
    }

    public void Use() => gl.UseProgram(handle);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string file, string header)
    {
        // The extension that a shader asks for must come before all but the version; its line is left blank so that errors keep their lines.
        var source = Source(file);
        if (source.StartsWith("#extension", StringComparison.Ordinal))
        {
            var end = source.IndexOf('\n');
            header = header.Insert(header.IndexOf('\n') + 1, source[..(end + 1)]);
            source = source[end..];
        }

        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
