using System.Globalization;

namespace Tessera.Pusher.Backend;

/// <summary>
/// The client of the reward backend. An operation answers the reply's text or fails with a
/// <see cref="WebRequestError"/>; parsing, retrying and telling the player are left to its caller.
/// </summary>
public static partial class LoginManager
{
    private const long CheaterStatus = 406;

    // Not JSON, but exactly what the backend expects where there is nothing to say.
    private const string NoParameters = "{'key':'value'}";
    private const int WatchReportSeconds = 5;

    private static PlayerCharacter Player => PlayerCharacter.Instance;

    private static SdkManager Sdk => SdkManager.getInstance();

    /// <summary>The user id followed by the device's three ids, as cash-outs and the redeem page carry it.</summary>
    public static string GetCompoundId() =>
        $"{Player.UserID}__{Sdk.GetDeviceId()}__{Sdk.GetiOSIDFA()}__{Sdk.GetiOSIDFV()}";

    public static Task<string> GetUserData(int score, int dollor, int amazon) =>
        Post("/api/player/check", new LoginData(Player.UserID, Sdk.GetCountryCode(), Text(dollor), score, amazon));

    public static Task<string> GetMaxValue() => Post("/api/player/max", new GetUserMaxValueData(Player.UserID));

    public static Task<string> GetPrizeList() => WebRequestPost(url + "/api/prize/list", NoParameters);

    public static Task<string> StartRedeem(PrizeItem prizeItem)
    {
        string email = GameSettings.Current.Backend.ContactEmail;
        return Post("/api/redeem/apply", new RedeemData(Player.UserID, prizeItem.prize_id, prizeItem.token_id, email));
    }

    public static Task<string> GetRedeemHistory(int page, int size) =>
        Post("/api/redeem/history", new RedeemHistoryData(Player.UserID, page, size));

    public static Task<string> GetDailyMoneyData() =>
        WebRequestPost(url + "/api/redeem/auto_card/config", NoParameters);

    public static Task<string> DailyMoneyApply(int condition_name) =>
        Post("/api/redeem/auto_card/apply", new DailyMoneyApplyData(GetCompoundId(), condition_name));

    public static Task<string> UploadWathingAds(LoadAdType adType) =>
        WebRequestPut(url + "/api/ads/review", new LoadWathcRV(Player.UserID, adType).ToJson(), WatchReportSeconds);

    public static Task<string> UploadClickRv(LoadAdType adType) =>
        WebRequestPut(url + "/api/ads/click", new LoadRVClick(Player.UserID, adType).ToJson());

    /// <summary>Uploads the current total of a balance. The status 406 is the verdict that the player cheats.</summary>
    public static async Task<long> UserSyncCount(Token_Type ft, int timeout = 0)
    {
        try
        {
            return await PutAmount("/api/player/amount/new-add", ft, TotalOf(ft), timeout);
        }
        catch (WebRequestError error)
        {
            if (error.ResponseCode == CheaterStatus)
                ClientService.Instance.LocalService?.SetPlayerIsCheater(true);

            EngineLog.Error($"[Server]UserSyncCount:message:{error.Message}_code:{error.ResponseCode}");
            throw;
        }
    }

    /// <summary>Sends nothing, since balances travel only as totals. Debits rely on it completing at once.</summary>
    public static Task<long> UserAddCount(Token_Type ft, float count, int timeout = 0, bool ignoreError = false) =>
        Task.FromResult(200L);

    /// <summary>Uploads a change of a balance, and sends it again a few times after a failure.</summary>
    public static async Task<long> UserAddCountSimple(Token_Type ft, float count, int timeout = 0)
    {
        const int attempts = 3, pauseSeconds = 2, resendTimeout = 8;
        for (int attempt = 1; ; attempt++, timeout = resendTimeout)
        {
            try
            {
                return await PutAmount("/api/player/amount/add", ft, Text(count), timeout);
            }
            catch (WebRequestError error) when (error.ResponseCode == CheaterStatus)
            {
                ClientService.Instance.LocalService?.SetPlayerIsCheater(true);
                return CheaterStatus;
            }
            catch (WebRequestError) when (attempt < attempts)
            {
                await Wait.RealSeconds(pauseSeconds);
            }
        }
    }

    private static Task<string> Post(string path, object body) => WebRequestPost(url + path, body.ToJson());

    private static Task<long> PutAmount(string path, Token_Type ft, string amount, int timeout) =>
        WebRequestPutWithResponseCode(url + path, new LoadAddData(Player.UserID, ft, amount).ToJson(), timeout);

    private static string TotalOf(Token_Type ft) => ft switch
    {
        Token_Type.score => Text(Player.Gold),
        Token_Type.dollar => Text(Player.DollerNum, "0.00"),
        Token_Type.amazon => Text(Player.AmazeCard),
        _ => throw new ArgumentOutOfRangeException(nameof(ft)),
    };

    private static string Text(IFormattable number, string? format = null) =>
        number.ToString(format, CultureInfo.InvariantCulture);
}
