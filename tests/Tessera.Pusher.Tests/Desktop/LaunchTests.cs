/*
 * Starts the real program as a child process and checks how it opens, refuses to start and ends. A
 * refusal has one form: exit code 1 and a single line on standard error that names the problem.
 * Cases with bad settings run without a display and still expect the settings to be named, so
 * these have to be checked before a window is opened. Two tests call the settings loader directly
 * in this process instead. A temporary folder holds the files of one test and is deleted after it.
 */
using Tessera.Pusher.Desktop.Launch;

namespace Tessera.Pusher.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("amber-grove-");

    /// <summary>
    /// Only a path: the tests do not create this folder, so if it exists, the game made it.
    /// </summary>
    private string DataFolder => Path.Combine(folder.FullName, "data");

    public void Dispose() => folder.Delete(recursive: true);

    [WindowFact]
    public void The_game_opens_takes_clicks_refuses_a_second_copy_and_ends_cleanly_on_a_signal()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, "--data-dir", DataFolder);
        display.OnWindow("mousemove --window %1 140 260 click --repeat 3 --delay 300 1");

        // The first copy is still running on the same data folder. The clicks above waited for its
        // window, so it has opened by now.
        AssertRefused("another copy", display, "--data-dir", DataFolder);
        Assert.True(game.IsRunning);

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
    }

    [WindowFact]
    public void Without_a_display_or_without_OpenGL_one_line_says_so()
    {
        AssertRefused("no display", display: null, "--data-dir", DataFolder);

        using var plain = new VirtualDisplay("-extension", "GLX");
        AssertRefused("OpenGL", plain, "--data-dir", DataFolder);
    }

    [Theory]
    [InlineData(null, "cannot be read")]
    [InlineData("{ \"Backend\": ", "malformed")]
    [InlineData("[]", "malformed")]
    [InlineData("""{ "Save": { "KeySize": "large" } }""", "Save:KeySize")]
    [InlineData("""{ "Backend": { "Url": "http://example.com" } }""", "Backend.Url must be an https address")]
    [InlineData("""{ "RedeemPage": { "Url": "http://10.1.2.3/redeem" } }""", "RedeemPage.Url must be an https address")]
    [InlineData("""{ "RedeemPage": { "Url": "redeem.example/" } }""", "RedeemPage.Url must be an https address")]
    [InlineData("""{ "Save": { "Password": "" } }""", "Save.Password is empty")]
    [InlineData("""{ "Save": { "IvSalt": "" } }""", "Save.IvSalt is empty")]
    public void Bad_settings_are_named_and_nothing_is_changed(string? json, string problem)
    {
        string file = json is null ? Path.Combine(folder.FullName, "missing.json") : Write(json);

        AssertRefused(problem, display: null, "--data-dir", DataFolder, "--settings", file);
        Assert.False(Directory.Exists(DataFolder));
    }

    [Fact]
    public void A_settings_file_past_its_limit_is_refused_before_it_is_read_whole()
    {
        // The run of x alone is as long as the limit, so the JSON around it takes the file past
        // it, while the syntax stays valid.
        string file = Write($$"""{ "Links": { "Terms": "{{new string('x', SettingsFile.MaxFileBytes)}}" } }""");

        var refusal = Assert.Throws<LaunchException>(() => SettingsFile.Load(file));

        Assert.Contains($"\"{file}\" cannot be read: it is larger than 1 MiB", refusal.Message);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a device")]
    public void A_settings_path_that_is_not_a_regular_file_is_refused_unopened(string kind)
    {
        string file = Path.Combine(folder.FullName, "settings.json");
        var pipes = new UnwrittenPipes();
        // Opening a pipe for reading normally blocks until a writer comes, and /dev/zero has no
        // end, so a loader that opened the path first could hang or read on forever.
        if (kind == "pipe")
            pipes.Add(file);
        else
            File.CreateSymbolicLink(file, "/dev/zero");

        string refusal = $"\"{file}\" cannot be read: it is not a regular file";
        pipes.Run(() => AssertRefused(refusal, null, "--data-dir", DataFolder, "--settings", file));
        Assert.False(Directory.Exists(DataFolder));
    }

    [Fact]
    public void An_unknown_option_or_an_unwritable_data_folder_is_named()
    {
        AssertRefused("--fast", display: null, "--data-dir", DataFolder, "--fast");
        // Write returns a regular file, and no folder can be made below one.
        AssertRefused("cannot be written", display: null, "--data-dir", Path.Combine(Write(""), "data"));
        Assert.False(Directory.Exists(DataFolder));
    }

    [Fact]
    public void A_settings_file_overlays_the_shipped_values_and_the_environment_overlays_both()
    {
        // The double underscore parts the levels, so this sets Privacy within Links.
        const string Variable = "AMBERGROVE_Links__Privacy";
        string file = Write("""
            {
              "Links": { "Terms": "from the file", "Privacy": "from the file" },
              "RedeemPage": { "Url": "http://127.0.0.1:8080/redeem/" }
            }
            """);
        Environment.SetEnvironmentVariable(Variable, "from the environment");
        try
        {
            var settings = SettingsFile.Load(file);

            Assert.Equal(("from the file", "from the environment"), (settings.Links.Terms, settings.Links.Privacy));
            // Plain http is accepted for this loopback address, whereas the bad settings above
            // include http to 10.1.2.3.
            Assert.Equal("http://127.0.0.1:8080/redeem/", settings.RedeemPage.Url);
            // The file does not give this value, so it has to come from the shipped ones.
            Assert.NotEmpty(settings.Save.Password);
            Assert.Equal("mossy_kettle", settings.Ciphers.TextPassPhrase);
            Assert.NotEmpty(settings.Ciphers.MessageKey);
        }
        finally
        {
            // The variable belongs to the whole process, so it is taken away even when an
            // assertion fails.
            Environment.SetEnvironmentVariable(Variable, null);
        }
    }

    private static void AssertRefused(string problem, VirtualDisplay? display, params string[] arguments)
    {
        using var game = new GameProcess(display, arguments);
        // Waiting first also lets standard error drain, so that Single sees all the lines.
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(problem, Assert.Single(game.Errors));
    }

    private string Write(string text)
    {
        string file = Path.Combine(folder.FullName, "settings.json");
        File.WriteAllText(file, text);
        return file;
    }
}
