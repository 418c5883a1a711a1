using Silk.NET.OpenGL;

namespace Redoubt.Desktop;

/// <summary>The shader programs that one context has compiled, and the one it draws with now.</summary>
internal sealed class ShaderCache(GL gl)
{
    private readonly Dictionary<(string, ShaderOptions), ShaderProgram> programs = [];
    private ShaderProgram? current;

    public ShaderProgram Use(string shader, ShaderOptions options = ShaderOptions.None)
    {
        var isNew = !programs.TryGetValue((shader, options), out var program);
        program ??= programs[(shader, options)] = new ShaderProgram(gl, shader, options);
        if (program != current)
            gl.UseProgram((current = program).Handle);
        if (isNew)
            program.Set("shadowMap", Gpu.ShadowUnit);
        return program;
    }
}
