/*
 * Compiles and links a GLSL program from an embedded resource and writes its uniforms. Use links
 * on its first call and makes the program current. The Set overloads write to whichever program is
 * current, so Use has to come before them. They share the locations that Find caches.
 */
using Silk.NET.OpenGL;

namespace Quillorant.Desktop;

/// <summary>A program from <c>shaders/</c>, where one file holds both stages. It is compiled when first used.</summary>
internal sealed unsafe class Shader(GL gl, string name, params string[] defines)
{
    private readonly Dictionary<string, int> uniforms = [];
    private uint program;

    public void Use()
    {
        if (program == 0)
            Link();
        gl.UseProgram(program);
    }

    public void Set(string uniform, int value) => gl.Uniform1(Find(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Find(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Find(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Find(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Find(uniform), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// System.Numerics lays matrices out in rows for row vectors. Sent untransposed, the rows are
    /// read as columns, so the shader multiplies matrix by vector.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Find(uniform), 1, false, (float*)&value);

    public void Set(string uniform, Matrix3x2 value) => gl.UniformMatrix3x2(Find(uniform), 1, false, (float*)&value);

    public void Set(string uniform, Vector4[] values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Find(uniform), (uint)values.Length, (float*)first);
    }

    private int Find(string uniform)
    {
        // A name that the program doesn't use gives -1, which is cached too, and OpenGL ignores
        // writes to it.
        if (!uniforms.TryGetValue(uniform, out var location))
            uniforms[uniform] = location = gl.GetUniformLocation(program, uniform);
        return location;
    }

    private void Link()
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(name)!);
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + reader.ReadToEnd();
        program = gl.CreateProgram();
        // One varying declaration thus becomes an output here and an input in the fragment stage.
        // Only this stage sees VERTEX.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define varying out\n" + source);
        Attach(ShaderType.FragmentShader, "#define varying in\n" + source);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartException($"The graphics driver cannot link the {name} shader: {gl.GetProgramInfoLog(program)}");
    }

    private void Attach(ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        // GLSL wants the version ahead of all other directives, so it is put on last, before the
        // defines.
        gl.ShaderSource(stage, "#version 330 core\n" + source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new StartException($"The graphics driver cannot compile the {name} shader: {gl.GetShaderInfoLog(stage)}");
        gl.AttachShader(program, stage);
        // An attached stage is only marked for deletion, and goes when the program does.
        gl.DeleteShader(stage);
    }
}
