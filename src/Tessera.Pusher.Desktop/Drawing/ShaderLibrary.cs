using System.Text.Json;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>Features that are compiled into a shader, so that a surface pays only for what it uses.</summary>
[Flags]
internal enum ShaderOptions
{
    None = 0,
    Unlit = 1,
    Textured = 2,
    Glyphs = 4,
    Embossed = 8,
    Metallic = 16,
    Shadowed = 32,
    Blended = 64,
    DoubleSided = 128,
    Canvas = 256,

    /// <summary>For a camera that drains the colour from some of the picture.</summary>
    Greyed = 512,
}

/// <summary>Compiles the files of the shader folder on first use, with each option as an upper-case define.</summary>
internal sealed class ShaderLibrary(string folder)
{
    private readonly Dictionary<(string, string, ShaderOptions), ShaderProgram> programs = [];

    public static ShaderOptions OptionsFor(Texture? texture) => texture?.Format switch
    {
        null => ShaderOptions.None,
        TextureFormat.Distance => ShaderOptions.Glyphs,
        _ => ShaderOptions.Textured,
    };

    /// <summary>Makes the program current.</summary>
    public ShaderProgram Use(string vertex, string fragment, ShaderOptions options = ShaderOptions.None)
    {
        if (!programs.TryGetValue((vertex, fragment, options), out var program))
        {
            program = new ShaderProgram(fragment, Read(vertex, options), Read(fragment, options));
            programs[(vertex, fragment, options)] = program;
        }

        program.Use();
        return program;
    }

    private string Read(string file, ShaderOptions options)
    {
        var defines = Enum.GetValues<ShaderOptions>()
            .Where(option => (options & option) != 0)
            .Select(option => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(option.ToString())}\n");
        return $"#version 330\n{string.Concat(defines)}#line 1\n{File.ReadAllText(Path.Combine(folder, file))}";
    }
}
