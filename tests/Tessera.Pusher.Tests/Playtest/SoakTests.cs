/*
 * Plays the whole game by itself for some minutes and checks the findings and figures that the run
 * collects. The seed is fixed to make runs comparable. Faults are found during play or by an
 * explicit inspection, and any of them makes the run fail.
 */
using Tessera.Pusher.Playtest.Soak;

namespace Tessera.Pusher.Tests.Playtest;

public sealed class SoakTests
{
    [Fact]
    public void A_short_soak_finds_nothing()
    {
        using var run = new SoakRun(seed: 1);
        List<string> faults = [];
        // Subscribed before the play, so the texts of the faults can explain a failure.
        run.Findings.Noted += faults.Add;

        run.Play(minutes: 3);

        Assert.True(run.HasPassed, string.Join('\n', faults));
        Assert.All(run.Report(), figure => Assert.False(double.IsNaN(figure.Value), figure.Name));
    }

    [Fact]
    public void A_challenge_that_is_won_is_cashed_out_and_the_next_begins()
    {
        using var run = new SoakRun(seed: 1, isCalm: true, playsChallenges: true);
        run.Play(minutes: 0.2);
        int target = run.Game.Find<DailyMoneyMesaageBox>().Score;
        // Granting the full target wins the challenge at once, so its time lies between the two
        // stretches of play.
        run.Game.Grant(CurrencyType.Gold, target);

        run.Play(minutes: 0.2);

        var figures = run.Report().ToDictionary(figure => figure.Name, figure => figure.Value);
        Assert.InRange(figures["challenge_1_min"], 0.1, 0.4);
        Assert.InRange(figures["challenge_1_gold"], target, 2 * target);
        // NaN marks a challenge that is not finished; the flag below shows that it is running.
        Assert.True(double.IsNaN(figures["challenge_2_min"]));
        Assert.True(run.Game.Player.PlayerMsg.CurrencyCollect.IsStartDailyMoney);
        Assert.True(run.HasPassed);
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
        // Gives a fault that shows only with time the chance to appear by the second inspection.
        game.Run(seconds: 4);
        run.Inspect();

        // Goes through the whole enum, so a new kind of fault needs its own planted cause above.
        Assert.All(Enum.GetValues<Fault>(), fault => Assert.NotEqual(0, run.Findings[fault]));
        Assert.False(run.HasPassed);
    }
}
