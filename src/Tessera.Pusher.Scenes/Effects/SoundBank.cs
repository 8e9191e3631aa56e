/*
 * Turns each public string constant of AudioName into a child object with an audio source of its
 * own, then hands the music source to the GameAudioManager.
 */
using System.Reflection;

namespace Tessera.Pusher.Scenes.Effects;

/// <summary>The audio manager with a source for every sound.</summary>
public static class SoundBank
{
    public static Template Template { get; } = new(nameof(GameAudioManager), Build);

    public static IEnumerable<string> Names => typeof(AudioName).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(constant => (string)constant.GetRawConstantValue()!);

    private static void Build(SceneObject bank)
    {
        // A new constant needs a clip at Sounds/ plus its value, and two equal values would make
        // ToDictionary throw.
        var sources = Names.ToDictionary(name => name, name =>
            bank.Child(name).Add(new AudioSource { Clip = App.Current.Assets.Require<AudioClip>($"Sounds/{name}") }));

        var music = sources[AudioName.BGM];
        music.YieldsTo = sources[AudioName.Bonus];
        bank.Add(new GameAudioManager { loopBgm = music, bgms = [music] });
    }
}
