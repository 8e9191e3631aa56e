using Newtonsoft.Json;

namespace Tessera.Pusher.Startup;

/// <summary>
/// Starts the local server, fills the mirrors, begins the game day and gets in step with the backend.
/// </summary>
public sealed class StartLogin : StartupTask
{
    public const int MaxValueAttempts = 10;

    private const int MaxValueRetrySeconds = 2;

    public required string messageBoxName;

    /// <summary>Fetches the backend's highest balances. Until they are known the tables' own caps hold.</summary>
    public static async Task SetProductMaxValue()
    {
        for (int attempt = 1; attempt <= MaxValueAttempts; attempt++)
        {
            try
            {
                if ((await LoginManager.GetMaxValue()).FromJson<MaxValueReply>()?.data is { } maxima)
                    GlobalStaticVariable.getMaxValueData = new GetMaxValueData { data = maxima };

                return;
            }
            catch (WebRequestError)
            {
                await Wait.Seconds(MaxValueRetrySeconds);
            }
            catch (JsonException)
            {
                return;
            }
        }
    }

    public override void StartTask()
    {
        GlobalStaticVariable.loginDate = TimeUtility.Now;
        StartRoutine(Run);
    }

    internal static async Task RequestDocuments(CancellationToken token)
    {
        await Wait.NextFrame(token);
        _ = GlobalManager.Instance;
        await Wait.NextFrame(token);

        var requests = ClientService.Instance.ServerService
            ?? throw new InvalidOperationException("The server has not started.");
        requests.GetInventoryData();
        await Wait.NextFrame(token);
        requests.GetPlayerData();
        await Wait.NextFrame(token);
        requests.GetStateData();
        await Wait.NextFrame(token);
    }

    private static async Task BeginGame(LocalServerService server)
    {
        server.BeginGame();
        if (PlayerCharacter.Instance.PlayerMsg.OtherCollect.IsOpenRedeem)
        {
            await server.SyncData();
            server.OnRedeemStateChange(false);

            // The uploads read the mirror, which must not still hold what was spent on the redeem page.
            server.SyncPlayer(isAsync: false);
        }

        if (!PlayerCharacter.Instance.PlayerMsg.OtherCollect.IsRegistServer)
            server.Regist().Forget();
    }

    private async Task Run(CancellationToken token)
    {
        try
        {
            NetworkCore.Instance.Init();
            await RequestDocuments(token);
            await BeginGame(LocalServerService.Instance);

            // Not before: a start that fails, on the save or on a fault of its own, must leave the files as they are.
            LocalServerService.Instance.ConfirmBegun();
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            EngineLog.Exception(failure);
            var texts = Localization.Instance;
            StartupDialog.ShowFatal(
                messageBoxName,
                texts.Get(TranslationID.Menu_Opps),
                texts.Get("Startup_Failed"),
                texts.Get("Startup_Quit"));
            return;
        }

        Finish();
        EngineLog.Guard(LocalServerService.Instance.SyncDataToServer);
        SetProductMaxValue().Forget();
    }

    /// <summary>Tells a reply without maxima from one whose maxima are 0.</summary>
    private sealed record MaxValueReply(MaxValueData? data);
}
