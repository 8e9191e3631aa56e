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
        if (damage is not null)
            File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), damage);

        game.Restart();

        Assert.Equal(expected, game.App.Preferences.GetInt("Volume", -1));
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

        Assert.Equal("loud", Assert.Single(game.Log).Text);
    }
}
