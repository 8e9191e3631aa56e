/*
 * Receives JSON messages by one method per kind and passes them on: most are parsed by Raise and
 * sent out as events, payment and exit results go to the listener from Setup, and NotifyCallback
 * hands its text to Callbacks. The requests in the other direction have empty bodies, and the
 * queries give fixed answers.
 */
namespace Tessera.Pusher.Platform.Store;

// The channel's Java side. Nothing is sent to it, so nothing calls these entry points either.
public sealed partial class QNServiceProvider
{
    /// <summary>
    /// The purchase that a payment result belongs to; while it is null, OnLaunchGoodsPay ignores
    /// results.
    /// </summary>
    private PurchaseArgs? pendingPurchase;

    public event Action<AdsStatusChanged>? AdsStatusChangedEvent;

    public event Action<RequestAdsAddGameCoinResult>? AdsRequestAddGameCoinEvent;

    /// <summary>
    /// Raised from JSON here, and also by the advert code when an interstitial or rewarded video
    /// fails to open.
    /// </summary>
    public event Action<AdsOpenResult>? AdsOpenResultEvent;

    public event Action<PromoteAppInfo>? GetPromoteAppsEvent;

    public event Action<ExchangeCodeResult>? UserExchangeCodeEvent;

    /// <summary>The handlers of <see cref="NotifyCallback"/>, by method.</summary>
    public JavaCallbacks Callbacks { get; } = new();

    public bool IsExitGame() => false;

    public int GetPaymentButtonType() => 0;

    public int GetMarketType() => 0;

    public int GetGiftControl() => 0;

    public bool IsMoreGame() => false;

    public bool CheckIsHaveNotice() => false;

    public int GetVideoLimitOpenNum() => 1;

    public void DoPurchase(GoodsRequestInfo goods) { }

    public void SendToJava(JavaMessage message) { }

    public void SendEvent(EventInfo info) { }

    public void GetPromoteApps() { }

    public void ClickPromoteApp(string id) { }

    public void ShowPromoteApp(string id) { }

    public void UserExchangeCode(string code) { }

    public void OpenActivityPage() { }

    public void OpenNoticePage() { }

    public void OpenRank() { }

    public void OpenUserLisence() { }

    public void OpenMoreGame() { }

    public void SystemExitGame() { }

    public void OnAdsStatusChanged(string json) => Raise(AdsStatusChangedEvent, json);

    public void OnAdsRequestAddGameCoin(string json) => Raise(AdsRequestAddGameCoinEvent, json);

    public void OnAdsOpenResult(string json) => Raise(AdsOpenResultEvent, json);

    public void OnGetPromoteApps(string json) => Raise(GetPromoteAppsEvent, json);

    public void OnUserExchangeCode(string json) => Raise(UserExchangeCodeEvent, json);

    public void NotifyCallback(string json) => Callbacks.Notify(json);

    public void OnLaunchGoodsPay(string json)
    {
        if (pendingPurchase is not { } purchase || json.FromJson<GoodsPayInfo>() is not { } payment)
            return;

        // Cleared before the listener is called, so a repeated result finds no purchase and one
        // purchase is answered at most once.
        pendingPurchase = null;
        // Result 0 is success. Any other value is a failure, with a fixed text standing in when
        // errorMsg is null or empty.
        if (payment.result == 0)
            listener?.OnPurchaseSucceeded(purchase);
        else
            listener?.OnPurchaseFailed(purchase, string.IsNullOrEmpty(payment.errorMsg) ? "支付失败" : payment.errorMsg);
    }

    public void OnGameExit(string json)
    {
        // True reports a confirmed exit; false asks the listener to show the exit prompt and does
        // not call OnGameExit(false).
        if (json.FromJson<bool>())
            listener?.OnGameExit(true);
        else
            listener?.OnShowGameExit();
    }

    /// <summary>
    /// A message that parses to null is dropped, and without subscribers the parsed message goes
    /// nowhere.
    /// </summary>
    private static void Raise<T>(Action<T>? listeners, string json)
    {
        if (json.FromJson<T>() is { } message)
            listeners?.Invoke(message);
    }
}
