using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Playtest.Soak;

/// <summary>Plays the daily-money challenges through: a first advert begins them, and each win is cashed out.</summary>
/// <remarks>A challenge begins when the game starts, so the player comes back at once after each of those.</remarks>
internal sealed class Challenges(GameDriver game, Func<double> seconds, Action<TimeSpan> restart)
{
    private const int Won = 1;
    private const int Failed = -1;

    private readonly List<(double Minutes, long Gold)> ended = [];
    private double began = double.NaN;

    private static CurrencyCollectItem Progress => PlayerCharacter.Instance.PlayerMsg.CurrencyCollect;

    public void Begin()
    {
        game.Server.RvFinish();
        restart(TimeSpan.Zero);
    }

    public void Check()
    {
        if (Progress.IsStartDailyMoney && double.IsNaN(began))
            began = seconds();
        else if (double.IsNaN(began))
            return;

        if (Progress.IsDailyMoneyState == Failed)
            End(double.NaN);
        else if (Progress is { IsDailyMoneyState: Won, DailyMoneyCompleteAndFetchReward: false } && CanCashOut())
            CashOut();
    }

    /// <summary>Minutes to each win (none for a failure) and the gold earned; the running challenge's so far.</summary>
    public IEnumerable<(string Name, double Value)> Report()
    {
        List<(double Minutes, long Gold)> challenges = [.. ended];
        if (!double.IsNaN(began))
            challenges.Add((double.NaN, Progress.GoldDailyMoneyStartCount));

        return challenges.SelectMany((challenge, i) => new[]
        {
            ($"challenge_{i + 1}_min", challenge.Minutes),
            ($"challenge_{i + 1}_gold", (double)challenge.Gold),
        });
    }

    private bool CanCashOut() => !game.IsFieldCovered && game.Driver.CanClick($"{MainMenu}/DailyMoney");

    /// <summary>A dialog that pops up meanwhile, such as a box's, puts the cash-out off until the next look.</summary>
    private void CashOut()
    {
        game.OpenChallenge();
        if (!game.Driver.CanClick("CashOut"))
        {
            game.CloseDialogs();
            return;
        }

        End((seconds() - began) / 60);
        game.ClickThrough("CashOut");
        game.CloseDialogs();
        restart(TimeSpan.Zero);
    }

    private void End(double minutes)
    {
        ended.Add((minutes, Progress.GoldDailyMoneyStartCount));
        began = double.NaN;
    }
}
