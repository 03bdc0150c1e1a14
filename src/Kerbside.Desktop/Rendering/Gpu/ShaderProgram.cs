/*
 * Compiles and links one vertex and fragment pair on construction, then looks up its uniforms and
 * ties its samplers to texture units once. Shader keeps one of these for each set of features and
 * calls Use before handing it out. That order matters, because Set writes to whichever program is
 * in use, not necessarily to this one.
 */
using System.Text.Json;

namespace Kerbside.Desktop;

/// <summary>The uniforms that are set for each draw, named as in the shaders.</summary>
enum Uniform { Model, Material, Lights, Settings, Focus }

/// <summary>One compiled variant of a <see cref="Shader"/>.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly uint program = Gl.CreateProgram();
    readonly int[] locations;

    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        Gl.LinkProgram(program);
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {Gl.GetProgramInfoLog(program)}");

        Use();
        // Enum names come in order of value, so a Uniform's value is its index here. One that this
        // variant does not use gets -1, and OpenGL ignores writes to that.
        locations = [.. Enum.GetNames<Uniform>().Select(LocationOf)];
        foreach (var sampler in Enum.GetValues<Sampler>()) Gl.Uniform1(LocationOf(sampler.ToString()), (int)sampler);
    }

    /// <summary>The number of the last scene that drew with it, as its shader counts them.</summary>
    public int LastScene { get; set; }

    public void Use() => Gl.UseProgram(program);

    /// <summary>
    /// The rows go over untransposed and OpenGL reads them as columns, which suits shaders that put
    /// the matrix before the vector.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 value) =>
        Gl.UniformMatrix4(locations[(int)uniform], 1, false, (float*)&value);

    public void Set(Uniform uniform, params ReadOnlySpan<Vector4> values) =>
        Gl.Uniform4(locations[(int)uniform], (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    public void Dispose() => Gl.DeleteProgram(program);

    int LocationOf(string name) => Gl.GetUniformLocation(program, JsonNamingPolicy.CamelCase.ConvertName(name));

    void Attach(ShaderType stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {Gl.GetShaderInfoLog(shader)}");
        Gl.AttachShader(program, shader);
        // Only marks it for deletion: while attached, it lives as long as the program.
        Gl.DeleteShader(shader);
    }
}
