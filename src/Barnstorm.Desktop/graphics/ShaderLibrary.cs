using System.Text.Json;
using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>Compiles the programs in shaders/ on first use.</summary>
internal sealed class ShaderLibrary(GL gl) : IDisposable
{
    public const uint SceneBlock = 0;

    private readonly Dictionary<(string, string, ShaderFeatures, int), ShaderProgram> programs = [];

    /// <summary>Makes the program of these two files current.</summary>
    /// <param name="lamps">How many lamps it lights with, if it has <see cref="ShaderFeatures.Lamps"/>. A count fixed in the
    /// program costs a software renderer less than one that is read for every pixel.</param>
    public ShaderProgram Use(string vertex, string fragment, ShaderFeatures features = ShaderFeatures.None, int lamps = 0)
    {
        if (!programs.TryGetValue((vertex, fragment, features, lamps), out var program))
            programs[(vertex, fragment, features, lamps)] = program = Compile(vertex, fragment, features, lamps);
        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private ShaderProgram Compile(string vertex, string fragment, ShaderFeatures features, int lamps)
    {
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n")
            .Append((features & ShaderFeatures.Lamps) != 0 ? $"#define LAMP_COUNT {lamps}\n" : "");
        string opening = $"#version 330 core\n{string.Concat(defines)}{Read("scene.glsl")}\n#line 1\n";
        var program = new ShaderProgram(gl, opening + Read(vertex), opening + Read(fragment));

        uint block = gl.GetUniformBlockIndex(program.Handle, "Scene");
        if (block != uint.MaxValue)
            gl.UniformBlockBinding(program.Handle, block, SceneBlock);
        program.Use();
        program.Set("picture", TextureSlot.Picture);
        program.Set("clouds", TextureSlot.Picture);
        program.Set("details", TextureSlot.Details);
        program.Set("shadowMap", TextureSlot.ShadowMap);
        program.Set("cornerMap", TextureSlot.CornerMap);
        program.Set("noise", TextureSlot.Noise);
        return program;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
