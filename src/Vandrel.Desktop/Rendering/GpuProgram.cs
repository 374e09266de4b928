using Raylib_cs;

namespace Vandrel.Desktop.Rendering;

/// <summary>A pair of the embedded shaders, compiled with some switches.</summary>
sealed unsafe class GpuProgram : IDisposable
{
    readonly uint id;

    public GpuProgram(string name, params string[] switches)
    {
        var header = "#version 330\n" + string.Concat(switches.Select(s => $"#define {s}\n"));
        using var vertex = (header + Source($"{name}.vert")).ToUtf8Buffer();
        using var fragment = (header + Source($"{name}.frag")).ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the shader {name} {string.Join(' ', switches)}.");
    }

    public void Use() => Rlgl.EnableShader(id);

    /// <summary>Where a uniform lives, or -1 when this variant does without it.</summary>
    public int Find(string uniform)
    {
        using var name = uniform.ToUtf8Buffer();
        return Rlgl.GetLocationUniform(id, name.AsPointer());
    }

    /// <summary>Sets a vec4, or an array of them, of the program in use.</summary>
    public static void Set<T>(int location, T vectors) where T : unmanaged =>
        Rlgl.SetUniform(location, &vectors, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
