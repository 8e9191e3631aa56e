using Tessera.Pusher.Playtest.Soak;

namespace Tessera.Pusher.Tests.Playtest;

public sealed class SoakTests
{
    [Fact]
    public void A_short_soak_finds_nothing()
    {
        using var run = new SoakRun(seed: 1);
        List<string> faults = [];
        run.Findings.Noted += faults.Add;

        run.Play(minutes: 3);

        Assert.True(run.HasPassed, string.Join('\n', faults));
        Assert.All(run.Report(), figure => Assert.False(double.IsNaN(figure.Value), figure.Name));
    }

    [Fact]
    public void Each_kind_of_fault_is_noticed()
    {
        using var run = new SoakRun(seed: 1, isCalm: true);
        var game = run.Game;
        run.Play(minutes: 0.3);
        game.CloseDialogs();

        EngineLog.Error("Planted");
        game.Find<GameSceneManager>().AddACollect(game.ItemsInPlay.First());
        DatabaseService.Instance.FindPlayer().Gold++;
        game.Find<GameSceneManager>().Stop();
        run.Inspect();
        game.Run(seconds: 4);
        run.Inspect();

        Assert.All(Enum.GetValues<Fault>(), fault => Assert.NotEqual(0, run.Findings[fault]));
        Assert.False(run.HasPassed);
    }
}
