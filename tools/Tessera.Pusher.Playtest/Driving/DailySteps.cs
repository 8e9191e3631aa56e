using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Playtest.Driving;

/// <summary>The ways through the sign-in week, the missions and the gacha that the tour and the tests share.</summary>
public static class DailySteps
{
    extension(GameDriver game)
    {
        /// <summary>Quits, and returns some days later to a bare main screen.</summary>
        public void ReturnAfter(int days)
        {
            game.Restart(TimeSpan.FromDays(days));
            game.Run(seconds: 0.7);
            game.CloseDialogs();
        }

        /// <summary>Claims the gift that is due, which closes the dialog.</summary>
        public void SignIn()
        {
            game.Open(DailyRewardPanel);
            game.ClickThrough($"{DailyRewardPanel}/Claim");
        }

        /// <summary>Opens today's missions with the last of them completed.</summary>
        public void ShowMissions()
        {
            game.ReturnAfter(days: 1);
            var mission = DatabaseService.Instance.FindState().DailyMissions.Values.Last();
            mission.CurrentValue = GameDataSet.Instance.GetDailyMissionData(mission.MissionID)!.TargetValue;
            mission.State = MissionState.Completed;
            game.Server.SyncState(isAsync: false);
            game.Run(seconds: 0.6);
            game.Find<DailyMissionsViewModel>().Show();
            game.Run(seconds: 0.3);
        }

        public GachaBoxViewModel DrawBox(string box, ShopItemData? offer = null)
        {
            var gacha = game.Find<GachaBoxViewModel>();
            gacha.OpenGachaBox(offer, box);
            game.Run(seconds: 0.4);
            return gacha;
        }

        /// <summary>Draws a box, opens it, and waits until its cards may be flipped.</summary>
        public GachaBoxViewModel DealCards(string box, ShopItemData? offer = null)
        {
            var gacha = game.DrawBox(box, offer);
            game.Click($"{GachaBoxMenu}/Open");
            game.RunUntil(() => gacha.GachaBoxList is [.., { IsShowBackEffect: true }], seconds: 5);
            game.Step();
            return gacha;
        }
    }
}
