/*
 * Compiles two embedded shader sources with a shared header of defines, links them, and sets
 * uniforms by name. A failed compile or link throws with the driver's log. The setters act on the
 * program in use, so Use has to come before Set.
 */
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>A linked pair of the embedded shader files. Matrices go in as they are and multiply from the left in GLSL.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Locations by name, so that the driver is asked once for each. A name that the program lacks
    /// is kept as -1, which OpenGL silently ignores when it is set.
    /// </summary>
    private readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The version has to come first, so the files must not state their own. The closing #line
        // makes the driver's messages count from the file's first line, however many defines
        // precede it.
        var header = $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}#line 1\n";
        Attach(ShaderType.VertexShader, vertexFile, header);
        Attach(ShaderType.FragmentShader, fragmentFile, header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    public void Set(string name, in Matrix4x4 value) => Set(name, new ReadOnlySpan<Matrix4x4>(in value));

    public unsafe void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        // Nothing is transposed: the rows in memory are read as GLSL's columns, which turns
        // row-vector matrices into ones that multiply from the left. A span of several fills an
        // array uniform.
        fixed (Matrix4x4* first = values) gl.UniformMatrix4(Find(name), (uint)values.Length, false, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private int Find(string name) =>
        uniforms.TryGetValue(name, out var location) ? location : uniforms[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string file, string header)
    {
        // The file is looked up by its bare resource name in this assembly.
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion here, and goes when the program does.
        gl.DeleteShader(shader);
    }
}
