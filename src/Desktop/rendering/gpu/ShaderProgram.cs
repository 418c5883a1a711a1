/*
 * Builds an OpenGL program from a vertex and a fragment source embedded in the assembly, and sets
 * its uniforms. The constructor does all the building: it makes one header of macros from the
 * options, puts it before both sources, whose includes are pasted in, then compiles and links
 * them, throwing with the driver's log if either step fails. Afterwards the setters find each
 * uniform by name through a cache of locations. They write to whichever program is in use, so the
 * caller must call UseProgram with the handle first.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Redoubt.Desktop;

/// <summary>The switches with which a shader is compiled; each is a macro of its name in capitals.</summary>
[Flags]
internal enum ShaderOptions
{
    None = 0,
    /// <summary>
    /// Each switch is a bit of its own, so a new one needs the next power of two.
    /// </summary>
    Textured = 1,
    Stacked = 2,
    Skinned = 4,
    PerPixel = 8,
    Unlit = 16,
    Cutout = 32,
    Blended = 64,
    Grey = 128,
    FineShadows = 256,
}

/// <summary>One compiled variant of a pair of files in <c>shaders/</c>.</summary>
internal sealed unsafe partial class ShaderProgram
{
    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, ShaderOptions options)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        var header = Header(options);
        Attach(ShaderType.VertexShader, header + Read(name + ".vert"));
        Attach(ShaderType.FragmentShader, header + Read(name + ".frag"));
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} ({options}): {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    /// <summary>The view whose values it holds, so that they are set once for all that the view draws.</summary>
    public int ViewSerial { get; set; }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// With no transposing, the first four floats in memory become the shader's first column.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>
    /// The count is in vectors, not floats: three vectors are passed as 3 with 12 floats.
    /// </summary>
    public void Set(string name, params ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Locate(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    private static string Header(ShaderOptions options)
    {
        // None has no bits, so the test drops it. FineShadows becomes "#define FINE_SHADOWS".
        var switches = Enum.GetValues<ShaderOptions>()
            .Where(option => (options & option) != 0)
            .Select(option => $"#define {WordBreak().Replace(option.ToString(), "_").ToUpperInvariant()}\n");
        // GLSL wants the version before all else, so the header leads. The empty last line ends it
        // with a line break, which keeps the source off the last macro's line.
        return $"""
            #version 330 core
            #define MOST_BONES {SkinnedMeshRenderer.MostBones}
            #define MOST_LAMPS {Lamps.Most}
            #define SHADOW_SIZE {ShadowMap.Size}.0
            {string.Concat(switches)}

            """;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included files are read the same way, so they may include others, but never in a circle,
        // which would recurse without end.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{type}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        // An attached shader is only marked for deletion here, and goes when the program does.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name that the variant lacks gives -1, which is cached too; OpenGL ignores values set
    /// there.
    /// </summary>
    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(Handle, name);
        return location;
    }
}
