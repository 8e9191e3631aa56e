using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Playtest.Driving;

/// <summary>
/// The ways into the shop, the exchanges and the daily-money challenge that the tour and the tests share.
/// </summary>
public static class ShopSteps
{
    /// <summary>Long enough for a push to arrive and for a button to take another click.</summary>
    private const double SettleSeconds = 0.6;

    extension(GameDriver game)
    {
        /// <summary>Clicks controls one after the other, and lets the game answer each.</summary>
        public void ClickThrough(params string[] paths)
        {
            foreach (string path in paths)
            {
                game.Click(path);
                game.Run(SettleSeconds);
            }
        }

        public void OpenShop(params string[] thenClick)
        {
            game.ClickThrough($"{MainMenu}/Shop");
            game.ClickThrough([.. thenClick.Select(path => $"{ShopMenu}/{path}")]);
        }

        public void Grant(CurrencyType currency, double amount)
        {
            game.Server.ModifyMoney(currency, amount);
            game.Run(SettleSeconds);
        }

        /// <summary>Counts a first advert and starts the game again, which is when a challenge begins.</summary>
        public DailyMoneyMesaageBox StartChallenge()
        {
            game.Server.RvFinish();
            return game.ReturnToChallenge();
        }

        public DailyMoneyMesaageBox ReturnToChallenge(TimeSpan after = default)
        {
            game.Restart(after);
            game.Run(SettleSeconds);
            game.CloseDialogs();
            var challenge = game.Find<DailyMoneyMesaageBox>();
            game.RunUntil(() => challenge.DailyMoneyRewardItems.Count > 0);
            game.Run(SettleSeconds);
            return challenge;
        }

        public void OpenChallenge() => game.ClickThrough($"{MainMenu}/DailyMoney");
    }
}
