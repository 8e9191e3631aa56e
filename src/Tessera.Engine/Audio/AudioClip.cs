using System.Text.Json;
using System.Text.Json.Serialization;
using Tessera.Engine.Audio.Synthesis;

namespace Tessera.Engine.Audio;

/// <summary>A sound, loaded as the asset "Sounds/name" and synthesised from its recipe when first needed.</summary>
public sealed class AudioClip(string name, SoundRecipe recipe, IReadOnlyDictionary<string, Instrument> instruments)
{
    public const int SampleRate = 44100;

    private const string InstrumentsFile = "Sounds/Instruments.json";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(() => Synthesizer.Render(recipe, instruments)));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => recipe.SecondsOf(recipe.Length);

    /// <summary>Interleaved stereo, made on a background thread from the first time it is asked for.</summary>
    public Task<short[]> Samples => samples.Value;

    internal static AudioClip? Load(AssetStore assets, string path)
    {
        if (assets.ReadText(path + ".json") is not { } text)
            return null;

        var recipe = JsonSerializer.Deserialize<SoundRecipe>(text, Json)!;
        var instruments = JsonSerializer.Deserialize<Dictionary<string, Instrument>>(
            assets.ReadText(InstrumentsFile) ?? "{}", Json)!;
        return new AudioClip(Path.GetFileName(path), recipe, instruments);
    }
}
