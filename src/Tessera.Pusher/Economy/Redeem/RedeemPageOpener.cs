namespace Tessera.Pusher.Economy.Redeem;

/// <summary>
/// Takes the player to the redeem page in the browser, and fetches the balances again on the way back.
/// </summary>
/// <remarks>The game stands still in between: that fetch would overwrite whatever was won beside the browser.</remarks>
public sealed class RedeemPageOpener : SceneSingleton<RedeemPageOpener>
{
    private const string Loading = ScreenPanelsContainer.LoadingViewModelPanel;
    private const string Card = ScreenPanelsContainer.BackToGameMessageBox;

    private static LocalServerService Server => LocalServerService.Instance;

    private static bool IsOpenRedeem => PlayerCharacter.Instance.PlayerMsg.OtherCollect.IsOpenRedeem;

    public Task Open()
    {
        Pause(Loading);
        return Visit(view: "");
    }

    /// <summary>The caller has opened the loading dialog; this closes it.</summary>
    public Task OpenHistory()
    {
        Time.Scale = 0;
        return Visit(RedeemPageAddress.HistoryView);
    }

    // A visit that outlasted the last run was settled at login; a later change of focus must not fetch again.
    protected override void OnStart()
    {
        if (IsOpenRedeem)
            MarkOpen(false);
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused || !IsOpenRedeem)
            return;

        if (MessageBoxManager.Instance is { } dialogs && dialogs.IsOpen(Card))
            dialogs.Close(Card, resetTimeScale: false, isCallback: false);
        ComeBack().Forget();
    }

    private static async Task Visit(string view)
    {
        var startTime = TimeUtility.Now;
        try
        {
            await UploadBalances();
            OpenPage(view, startTime);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            EngineLog.Info($"The redeem page was not opened: {failure.Message}");
            ToastController.Instance?.Show(TranslationID.Game_NetworkError);
            StatisticManager.SendAppsflyerWithSyncData(SyncDataStatus.failed, startTime);
            Resume();
            return;
        }

        Resume();
        Pause(Card, new MessageBoxArgs { resultCallback = _ => ComeBack().Forget() });
    }

    private static async Task UploadBalances()
    {
        // A payout credited after the upload would be overwritten on the way back. The frame of the click still
        // moves the board by the time it had taken before the pause, so what falls off in it is waited for.
        await Wait.EndOfFrame();
        Payout.CreditAllWaiting();

        // The totals are read from the client copy, whose delayed push stands still with the game.
        Server.SyncPlayer(isAsync: false);
        await LoginManager.UserSyncCount(Token_Type.score);
        await LoginManager.UserSyncCount(Token_Type.dollar);
        await LoginManager.UserSyncCount(Token_Type.amazon);
    }

    private static void OpenPage(string view, DateTime startTime)
    {
        MarkOpen(true);
        StatisticManager.SendAppsflyerStatistic("af_redeem_click", StatisticManager.emptyDic);
        StatisticManager.SendAppsflyerWithSyncData(SyncDataStatus.succeed, startTime);
        Server.AddRedeem();
        if (Utils.OpenWebPage(RedeemPageAddress.Build() + view))
            return;

        MarkOpen(false);
        throw new InvalidOperationException("No browser took the address.");
    }

    private static async Task ComeBack()
    {
        MarkOpen(false);
        Pause(Loading);
        try
        {
            await Server.SyncData();
        }
        finally
        {
            Resume();
        }
    }

    private static void MarkOpen(bool isOpen)
    {
        Server.OnRedeemStateChange(isOpen);
        Server.SyncPlayer(isAsync: false);
    }

    private static void Pause(string dialog, MessageBoxArgs? args = null)
    {
        Time.Scale = 0;
        MessageBoxManager.Instance?.Open(dialog, args);
    }

    private static void Resume()
    {
        Time.Scale = 1;
        MessageBoxManager.Existing?.Close(Loading);
    }
}
