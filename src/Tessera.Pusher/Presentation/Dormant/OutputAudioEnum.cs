/*
 * For each usage in turn, the sound files in the folder of that name, at any depth, become an
 * attribute line and a constant line. The result is returned as text, and nothing is written to
 * disk.
 */
using System.Text;

namespace Tessera.Pusher.Presentation.Dormant;

/// <summary>An authoring aid that writes the <see cref="AudioName"/> constants for a tree of recorded sounds.</summary>
public static class OutputAudioEnum
{
    private static readonly AudioUsage[] Usages = [AudioUsage.Common, AudioUsage.InGameAudio, AudioUsage.MainMenuAudio];

    public static string Write(string projectFolder)
    {
        var text = new StringBuilder();
        foreach (var usage in Usages)
        {
            foreach (string name in SoundsIn(Path.Combine(projectFolder, "Assets/Audio", usage.ToString())))
            {
                text.Append($"[AudioName(AudioUsage.{usage})]\n");
                // A file coinDrop.wav gives a constant CoinDrop with the value "coinDrop".
                text.Append($"public const string {char.ToUpperInvariant(name[0])}{name[1..]} = \"{name}\";\n");
            }
        }

        return text.ToString();
    }

    /// <summary>
    /// A missing folder counts as empty. Extensions must be in lower case to match, and the ordinal
    /// order keeps the output the same on every machine.
    /// </summary>
    private static IEnumerable<string> SoundsIn(string folder) =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [])
        .Where(file => Path.GetExtension(file) is ".mp3" or ".wav")
        .Select(file => Path.GetFileNameWithoutExtension(file))
        .Order(StringComparer.Ordinal);
}
