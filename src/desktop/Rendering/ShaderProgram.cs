/*
 * Compiles and links a vertex and a fragment shader into one OpenGL program and sets its uniforms
 * by name. The constructor throws if either step is refused. OpenGL writes uniforms to the program
 * in use, so Use comes before any Set.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Hosting;

namespace WrenlowRun.Desktop.Rendering;

sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        foreach (var (kind, source) in new[] { (ShaderType.VertexShader, vertex), (ShaderType.FragmentShader, fragment) })
        {
            var shader = gl.CreateShader(kind);
            // GLSL wants the version ahead of all else, so it is joined on here; a source may then
            // still open with an #extension line.
            gl.ShaderSource(shader, "#version 330 core\n" + source);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new LaunchException($"This machine's OpenGL refused a shader: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(handle, shader);
        }

        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new LaunchException($"This machine's OpenGL refused a shader: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Colour value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    public void Set(string name, ReadOnlySpan<Vector4> rows) =>
        gl.Uniform4(Locate(name), MemoryMarshal.Cast<Vector4, float>(rows));

    /// <summary>
    /// Sent untransposed, rows are read by GLSL as columns, which suits the shaders' matrix times
    /// vector.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) =>
        gl.UniformMatrix4(Locate(name), false, MemoryMarshal.Cast<Matrix4x4, float>(new(in value)));

    /// <summary>
    /// A name that the program does not use gives -1, which is kept too; OpenGL ignores values set
    /// there.
    /// </summary>
    int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);
}
