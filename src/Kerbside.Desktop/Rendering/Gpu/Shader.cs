using System.Text.Json;

namespace Kerbside.Desktop;

/// <summary>A pair of embedded shader sources, whose variants are compiled when first needed.</summary>
sealed class Shader(string vertexFile, string fragmentFile)
{
    /// <summary>The brightest light that the map of the surroundings can hold.</summary>
    const float SurroundingsRange = 4;

    readonly Dictionary<ShaderFeatures, ShaderProgram> variants = [];
    int scene;

    public ShaderProgram Use(ShaderFeatures features = ShaderFeatures.None)
    {
        if (!variants.TryGetValue(features, out var program)) variants[features] = program = Compile(features);
        program.Use();
        program.LastScene = scene;
        return program;
    }

    /// <summary>From now on, counts the variants that are used as the next scene's.</summary>
    public void BeginScene() => scene++;

    /// <summary>Forgets the variants that the scene has not used, so that it keeps those that it shares.</summary>
    public void ForgetUnused()
    {
        foreach (var (features, program) in variants)
        {
            if (program.LastScene == scene) continue;
            program.Dispose();
            variants.Remove(features);
        }
    }

    /// <summary>For a variant that is drawn with only now and then, such as once for each weather.</summary>
    public void Forget(ShaderFeatures features)
    {
        if (variants.Remove(features, out var program)) program.Dispose();
    }

    /// <summary>In software, each variant holds more than a megabyte.</summary>
    public void ForgetVariants()
    {
        foreach (var program in variants.Values) program.Dispose();
        variants.Clear();
    }

    ShaderProgram Compile(ShaderFeatures features)
    {
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}");
        var head = $"""
            #version 330 core
            #define SURROUNDINGS_RANGE {SurroundingsRange:F2}
            {string.Join('\n', defines)}
            {Source("common.glsl")}
            #line 1

            """;
        return new ShaderProgram(head + Source(vertexFile), head + Source(fragmentFile));
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
