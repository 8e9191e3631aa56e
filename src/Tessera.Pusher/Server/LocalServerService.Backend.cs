namespace Tessera.Pusher.Server;

// The reward backend keeps its own record of the three redeemable balances, and may call the player a cheater.
public sealed partial class LocalServerService
{
    private const int BackendAttempts = 3;
    private const int BackendPauseSeconds = 2;

    /// <summary>The longest that all attempts together may hold up start-up or the main screen.</summary>
    private const int BackendPatienceSeconds = 10;

    /// <summary>Takes over the backend's balances; without an answer, play goes on with the local ones.</summary>
    public async Task SyncData()
    {
        await SyncServerData();
        CommitPlayer();
    }

    public Task SyncServerData() => CheckWithBackend("Sync", ApplyUserData);

    public Task Regist() => CheckWithBackend("Regist", _ => OnRegist());

    public void OnRegist()
    {
        using var edit = Edit();
        OtherCollect.IsRegistServer = true;
        SavePlayer();
    }

    /// <summary>Starts the upload of the three balances; the backend client deals with a refusal.</summary>
    public void SyncDataToServer()
    {
        _ = LoginManager.UserSyncCount(Token_Type.score);
        _ = LoginManager.UserSyncCount(Token_Type.dollar);
        _ = LoginManager.UserSyncCount(Token_Type.amazon);
    }

    public void SetPlayerIsCheater(bool isCheater) => ChangePlayer(() => player.IsCheater = isCheater);

    // Counts real time, because the main screen waits for a sync with the game paused.
    private static async Task CheckWithBackend(string purpose, Action<string> apply)
    {
        double deadline = Time.RealNow + BackendPatienceSeconds;
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                apply(await FetchUserData(deadline));
                EngineLog.Info($"{purpose}--Success");
                return;
            }
            catch (Exception failure) when (failure is not OperationCanceledException)
            {
                EngineLog.Info($"{purpose}--Faild{failure}");
            }

            if (attempt == BackendAttempts || Time.RealNow + BackendPauseSeconds >= deadline)
                return;
            await Wait.RealSeconds(BackendPauseSeconds);
        }
    }

    /// <summary>A reply after the deadline is dropped: it would overwrite what the player has won since.</summary>
    private static async Task<string> FetchUserData(double deadline)
    {
        var request = LoginManager.GetUserData(1, 1, 1);
        await Wait.Until(() => request.IsCompleted || Time.RealNow >= deadline);
        return request.IsCompleted ? await request : throw new TimeoutException("The backend did not answer in time.");
    }

    private void ApplyUserData(string text)
    {
        var reply = text.FromJson<GetUserData>();
        var data = reply?.data ?? throw new InvalidDataException("The backend holds no balances for the player.");
        EngineLog.Info($"IsCheater==={data.cheater}");
        EngineLog.Info($"ServerData==={reply.ToJson()}");
        if (data.cheater == 1)
        {
            EngineLog.Info("Sync--Success---IsCheater");
            SetPlayerIsCheater(true);
            return;
        }

        // A balance below zero is what an untested debit leaves, but no play makes a dollar that is not a number,
        // and no save that holds one is read.
        if (!double.IsFinite(data.dollar))
            throw new InvalidDataException($"The backend sent {data.dollar} dollars, which no player can hold.");

        SetProductCount(data);
    }

    private void SetProductCount(UserData data)
    {
        using var edit = Edit();
        player.Gold = data.score;
        player.Doller = data.dollar;
        player.AmazeCard = data.amazon;
    }
}
