/*
 * Searches the C# sources under src for spelled-out names and compares them with the sound bank
 * and the text table. Each test hands a pattern to NamesInSources and keeps a HeadlessApp alive
 * for the lookup. Names put together at run time escape the search.
 */
using System.Text.RegularExpressions;
using Tessera.Pusher.Scenes.Effects;

namespace Tessera.Pusher.Tests.Content;

/// <summary>An unknown sound or text key fails silently at run time, so the sources are searched.</summary>
public sealed partial class SourceNameTests
{
    [Fact]
    public void The_sound_names_and_the_recipes_match_and_no_code_plays_another_name()
    {
        using var game = new HeadlessApp();
        var recipes = game.App.Assets.List("Sounds", "*.json").Select(Path.GetFileNameWithoutExtension);

        // Both sides are sorted because the listing order does not matter; Instruments is a JSON
        // file that names no sound.
        Assert.Equal(SoundBank.Names.Order(), recipes.Except(["Instruments"]).Order());
        Assert.Empty(NamesInSources(SoundLiteral()).Except(SoundBank.Names));
    }

    [Fact]
    public void Every_text_key_that_code_spells_out_has_a_text()
    {
        using var game = new HeadlessApp();
        var keys = NamesInSources(TextKeyLiteral());

        // Without this, a pattern that matches nothing would let the test pass.
        Assert.NotEmpty(keys);
        Assert.DoesNotContain(keys, key => Localization.Instance.Get(key) is null);
    }

    /// <summary>
    /// Finds PlaySound("x") as well as audioName = "x" and audioName: "x"; group 1 is the bare
    /// name.
    /// </summary>
    [GeneratedRegex("""(?:(?:Play|Stop)\w*(?:Audio|Sound)\w*\(|[aA]udioName(?: =|:) )"([^"]+)["]""")]
    private static partial Regex SoundLiteral();

    [GeneratedRegex("""(?:Localization\.Instance|[tT]exts)\s*\.(?:Get|Format)\(\s*"([^"]+)["]""")]
    private static partial Regex TextKeyLiteral();

    private static List<string> NamesInSources(Regex literal)
    {
        // Climbs from the test output folder to the folder that holds the solution.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "AmberGrove.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");

        return
        [
            .. Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
                .SelectMany(file => literal.Matches(File.ReadAllText(file)), (_, match) => match.Groups[1].Value),
        ];
    }
}
