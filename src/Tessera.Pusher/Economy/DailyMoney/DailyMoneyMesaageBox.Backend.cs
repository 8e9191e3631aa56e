namespace Tessera.Pusher.Economy.DailyMoney;

// The two requests to the reward backend: the list of challenges, and the cash-out.
public sealed partial class DailyMoneyMesaageBox
{
    private const string Loading = ScreenPanelsContainer.LoadingViewModelPanel;
    private const long OverLimitStatus = 403;

    private bool isFirebaseInitOver;
    private bool isCashingOut;

    private static bool IsForThisPlayer(LevelDailyMoneyRewardItem item) =>
        item.name == GlobalStaticVariable.ab_group
        && item.country.Contains(SdkManager.getInstance().GetCountryCode().ToUpperInvariant(), StringComparison.Ordinal);

    private static void OnCashOutFailed(Exception failure)
    {
        MessageBoxManager.Existing?.Close(Loading, resetTimeScale: false);
        if (failure is WebRequestError { ResponseCode: var status })
        {
            ToastController.Instance?.Show(
                status == OverLimitStatus ? TranslationID.Menu_OverLimit : TranslationID.Menu_ConditionNotMet);
        }

        EngineLog.Info($"e{failure}");
    }

    /// <summary>Runs once for each game scene; after a failure the challenge stays hidden until the next.</summary>
    private async Task SyncDailyMoney()
    {
        try
        {
            string reply = await LoginManager.GetDailyMoneyData();
            if (string.IsNullOrEmpty(reply))
                return;

            await Wait.Seconds(1, Lifetime);
            if (Progress.IsDailyMoneyState == Failed)
                CurContentMode = ContentMode.Fail;
            Adopt(reply.FromJson<LevelDailyMoneyRewards>() ?? throw new InvalidDataException("No challenges."));
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            EngineLog.Warning(failure.Message);
            EngineLog.Info($"SyncDailyMoney--Faild{failure}");
        }
    }

    private void Adopt(LevelDailyMoneyRewards configuration)
    {
        if (configuration.flag && !isFirebaseInitOver)
            GlobalStaticVariable.review_mode = 0;

        DailyMoneyRewardItems = configuration.data.FindAll(IsForThisPlayer);
        EventManager.Instance?.TriggerEvent(new UpdateDailyMoneyStateEvent());
        if (CompleteCount > DailyMoneyRewardItems.Count)
            return;

        // A challenge counts as complete from its win on, so one that awaits its cash-out is the one before.
        if (AwaitsCashOut)
            TakeUp(DailyMoneyRewardItems[CompleteCount - 1]);
        else if (IsChallengeLeft)
            TakeUp(DailyMoneyRewardItems[CompleteCount]);
        else
            CurContentMode = ContentMode.Success;
    }

    private async Task CashOut()
    {
        if (challenge is null || !AwaitsCashOut || isCashingOut)
            return;

        isCashingOut = true;
        MessageBoxManager.Instance?.Open(Loading);
        try
        {
            await LoginManager.DailyMoneyApply(challenge.id);
            OnCashedOut();
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            OnCashOutFailed(failure);
        }
        finally
        {
            isCashingOut = false;
        }
    }

    private void OnCashedOut()
    {
        // The client copy still shows the reward as unclaimed, so the next challenge waits for the next load.
        Server.DailyMoneyClaimFinish();
        if (IsChallengeLeft)
            TakeUp(DailyMoneyRewardItems[CompleteCount]);

        Report(CompleteCount, "cash_out");
        MessageBoxManager.Instance?.Close(Dialog, resetTimeScale: false);
        MainMenuViewModel.Instance?.OnOpenReddemHistory();
    }
}
