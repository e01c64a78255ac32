/*
 * Compiles a vertex and a fragment source under a set of defines and looks up where each Uniform
 * sits in the result. Use must come before Set, since OpenGL writes uniforms to the program in
 * force. Vectors are remembered and skipped while unchanged, but matrices are sent at every call.
 */
using Raylib_cs;

namespace Zephlings.Desktop;

/// <summary>One variant of a shader pair from the shaders folder. It sends a value only when the value has changed.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly int[] locations;
    private readonly Vector4?[] sent;

    public ShaderProgram(string name, params string[] defines)
    {
        // GLSL wants the version line ahead of all else, so the defines come after it and before
        // the source that tests them.
        var header = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        shader = Raylib.LoadShaderFromMemory(
            header + Read("common.glsl") + Read(name + ".vert"),
            header + Read(name + ".frag")
        );
        // Raylib hands back its default shader when compiling fails, so that id means failure too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new WindowUnavailableException($"The graphics driver cannot compile the shader \"{name}\".");

        // FogRamp is looked up as fogRamp. A uniform that this variant does not use gets -1, and
        // Set passes over such vectors.
        locations = Array.ConvertAll(
            Enum.GetNames<Uniform>(),
            uniform => Raylib.GetShaderLocation(shader, char.ToLowerInvariant(uniform[0]) + uniform[1..])
        );
        // Null until a value is sent, so even a zero vector goes out the first time.
        sent = new Vector4?[locations.Length];
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(Uniform uniform, Vector4 value)
    {
        if (locations[(int)uniform] < 0 || sent[(int)uniform] == value)
            return;
        sent[(int)uniform] = value;
        Rlgl.SetUniform(locations[(int)uniform], &value, (int)ShaderUniformDataType.Vec4, 1);
    }

    public void Set(Uniform uniform, Color value) => Set(uniform, value.ToVector4());

    public void Set(Uniform uniform, ReadOnlySpan<Matrix4x4> value) => Gl.SetMatrices(locations[(int)uniform], value);

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}

/// <summary>The uniforms of all the shaders, under the names they have there.</summary>
internal enum Uniform
{
    /// <summary>
    /// The values index the locations and the sent vectors, so they must run from 0 without gaps.
    /// </summary>
    ViewProjection,
    Eye,
    EyeForward,
    EyeRight,
    SkyZenith,
    SkyHorizon,
    FogColor,
    FogRamp,
    ToSun,
    SunColor,
    AmbientSky,
    AmbientEquator,
    AmbientGround,
    Ripple,
    Pose,
    Bend,
    Color,
    SecondColor,
    Wash,
    Finish,
    Pattern,
    Cover,
}
