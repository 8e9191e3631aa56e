/*
 * Stands between the game and the store provider. OnCreate fetches the provider, Init gives it
 * this object as listener together with Products, and the game's requests are then forwarded to
 * it. Answers come back through the IServiceProviderListener methods, each of which raises the
 * matching event, so callers subscribe to events and do not wait for return values.
 */
namespace Tessera.Pusher.Platform.Store;

/// <summary>The game's facade of the platform's store: passes requests on, and raises the answers as events.</summary>
public sealed class ServiceProviderManager : Component, IServiceProviderListener
{
    /// <summary>
    /// Null until OnCreate has run. Until then requests do nothing, price texts are empty and
    /// purchases fail.
    /// </summary>
    private IServiceProvider? currentSP;

    public event Action<PurchaseArgs>? PurchaseSucceeded;

    public event Action<PurchaseArgs, string>? PurchaseFailed;

    public event Action<PurchaseArgs>? RestoreProductItem;

    public event Action? StoreInitCompleted;

    public event Action<bool>? StartRecordComplete;

    public event Action<bool>? StopRecordComplete;

    public event Action<bool>? OnGameExitComplete;

    public event Action? OnShowGameExitComplete;

    public static ServiceProviderManager? Instance => SceneInstance<ServiceProviderManager>.Find("PlatformManager");

    /// <summary>
    /// QNServiceProvider keeps a reference to this same collection, so products added after Init
    /// are found too.
    /// </summary>
    public ProductDataCollection Products { get; } = new();

    /// <summary>
    /// Must run before answers are expected, since the provider has no listener until then.
    /// </summary>
    public void Init() => currentSP?.Setup(this, Products);

    public void Purchase(PurchaseArgs args)
    {
        // Without a ready provider the failure is raised inside this call with an empty error, so
        // PurchaseFailed must be subscribed to beforehand.
        if (currentSP is { IsReady: true })
            currentSP.Purchase(args);
        else
            OnPurchaseFailed(args, "");
    }

    public void RestorePurchases() => currentSP?.RestorePurchases();

    public void RateGame() => currentSP?.RateGame();

    public void ShowForum() => currentSP?.ShowForum();

    public void StartRecord() => currentSP?.StartRecord();

    public void StopRecording() => currentSP?.StopRecording();

    public string GetLocalizedPriceString(string productID) => currentSP?.GetLocalizedPriceString(productID) ?? "";

    public void ExitGame() => currentSP?.ExitGame();

    public void OnInitialized() => StoreInitCompleted?.Invoke();

    public void OnPurchaseFailed(PurchaseArgs args, string error) => PurchaseFailed?.Invoke(args, error);

    public void OnPurchaseSucceeded(PurchaseArgs args) => PurchaseSucceeded?.Invoke(args);

    public void OnRestoreProductItem(PurchaseArgs args) => RestoreProductItem?.Invoke(args);

    public void OnStartRecord(bool succeeded) => StartRecordComplete?.Invoke(succeeded);

    public void OnStopRecord(bool succeeded) => StopRecordComplete?.Invoke(succeeded);

    public void OnGameExit(bool confirmed) => OnGameExitComplete?.Invoke(confirmed);

    public void OnShowGameExit() => OnShowGameExitComplete?.Invoke();

    protected override void OnCreate()
    {
        SceneInstance<ServiceProviderManager>.Set(this);
        SceneObject.SurvivesSceneLoad = true;
        SceneObject.Add<OrielLog>();
        currentSP = QNServiceProvider.Instance;
    }
}
