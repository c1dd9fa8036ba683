/*
 * Reads a vertex and a fragment shader from disk, compiles both and links them into one GL
 * program. A failed compile or link throws with the driver's log, so a constructed instance holds
 * a linked program. Uniform locations are then looked up by name through the indexer.
 */
using Silk.NET.OpenGL;

namespace Kemblo.Engine;

/// <summary>A GL program compiled from the shader files shipped beside the engine.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        foreach (var (type, ending) in new[] { (ShaderType.VertexShader, ".vs"), (ShaderType.FragmentShader, ".fs") })
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Graphics", "Shaders", name + ending)));
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"Shader {name}{ending}: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(Handle, shader);
        }
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name}: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    /// <summary>
    /// Asks GL once per name and remembers the answer, even the -1 for a name that is no active
    /// uniform, which GL ignores when set.
    /// </summary>
    public int this[string uniform]
    {
        get
        {
            if (!locations.TryGetValue(uniform, out var location))
                locations[uniform] = location = gl.GetUniformLocation(Handle, uniform);
            return location;
        }
    }
}
