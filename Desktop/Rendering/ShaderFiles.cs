using Raylib_cs;

namespace Vantorel.Desktop;

/// <summary>Compiles the GLSL in the Shaders folder, which is embedded in the executable.</summary>
internal static class ShaderFiles
{
    /// <summary>Links "name.vert" with "name.frag", or with another fragment shader.</summary>
    /// <param name="defines">Lines such as "#define LIGHTS 3", put in the vertex shader just after its version.</param>
    public static Shader Load(string name, string? fragment = null, string defines = "")
    {
        var vertex = Read(name + ".vert");
        if (defines.Length > 0)
        {
            var afterVersion = vertex.IndexOf('\n') + 1;
            vertex = vertex.Insert(afterVersion, defines + "\n");
        }
        var shader = Raylib.LoadShaderFromMemory(vertex, Read((fragment ?? name) + ".frag"));
        return shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault()
            ? throw new InvalidOperationException($"The \"{name}\" shader does not compile on this graphics driver")
            : shader;
    }

    public static string Read(string file)
    {
        var stream = typeof(ShaderFiles).Assembly.GetManifestResourceStream(file);
        using var reader = new StreamReader(stream ?? throw new FileNotFoundException($"Missing shader: {file}"));
        return reader.ReadToEnd();
    }
}
