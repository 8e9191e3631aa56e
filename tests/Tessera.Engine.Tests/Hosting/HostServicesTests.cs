/*
 * Checks the services that the host gives a game: preferences that last across a restart, the
 * filter on addresses to open, and the log. The preference tests prepare the file in the data
 * folder, restart the game and read "Volume" with a default of -1, so -1 means that the file was
 * not accepted.
 */
namespace Tessera.Engine.Tests.Hosting;

public sealed class HostServicesTests
{
    [Theory]
    [InlineData(null, 7)]
    [InlineData("{\"Volume\": 7", -1)]
    [InlineData("[7]", -1)]
    [InlineData("{\"Volume\": \"loud\"}", -1)]
    [InlineData("{\"Volume\": 1, \"Volume\": 2}", -1)]
    public void Preferences_survive_a_restart_and_a_damaged_file_gives_the_defaults(string? damage, int expected)
    {
        using var game = new HeadlessApp();
        game.App.Preferences.SetInt("Volume", 7);
        game.Step();
        // The damage is written after the step and right before the restart, so that it is what
        // the next start finds.
        if (damage is not null)
            File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), damage);

        game.Restart();

        Assert.Equal(expected, game.App.Preferences.GetInt("Volume", -1));
    }

    [Theory]
    [InlineData("pipe", -1)]
    [InlineData("link to a device", -1)]
    [InlineData("too large", -1)]
    [InlineData("link to a file", 7)]
    public void Preferences_are_read_through_a_link_and_are_the_defaults_for_a_pipe_a_device_or_a_large_file(
        string kind, int expected)
    {
        using var game = new HeadlessApp();
        string path = Path.Combine(game.DataFolder, Preferences.FileName);
        var pipes = new UnwrittenPipes();
        switch (kind)
        {
            case "pipe":
                // Opening a pipe for reading normally blocks until somebody writes to it, so a
                // plain read would hang the start.
                pipes.Add(path);
                break;
            case "link to a device":
                // This device never reaches an end, so reading it whole would not finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "too large":
                // The notes alone fill the limit and the JSON around them exceeds it. The text is
                // otherwise valid, so only its size can lead to -1.
                string notes = new('x', Preferences.MaxFileBytes);
                File.WriteAllText(path, $$"""{"Volume": 7, "Notes": "{{notes}}"}""");
                break;
            case "link to a file":
                File.WriteAllText(path + ".real", """{"Volume": 7}""");
                File.CreateSymbolicLink(path, path + ".real");
                break;
        }

        int Restart()
        {
            game.Restart();
            return game.App.Preferences.GetInt("Volume", -1);
        }

        Assert.Equal(expected, pipes.Run(Restart));
        // The error must be logged exactly when the defaults are used, and it names the path in
        // the data folder, not a link's target.
        Assert.Equal(expected == -1, game.Errors.Any(entry => entry.Text.Contains($"{path} cannot be read")));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c d", true)]
    [InlineData("mailto:help@example.org?subject=Hi", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    public void The_opener_takes_only_web_and_mail_addresses(string address, bool opens) =>
        Assert.Equal(opens, ((IUrlOpener)new RecordingUrlOpener()).Open(address));

    [Fact]
    public void A_log_that_is_switched_off_still_reports_errors()
    {
        using var game = new HeadlessApp();
        EngineLog.Enabled = false;

        EngineLog.Warning("quiet");
        EngineLog.Error("loud");

        // Single also proves that the warning was dropped.
        Assert.Equal("loud", Assert.Single(game.Log).Text);
    }
}
