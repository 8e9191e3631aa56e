/*
 * Runs a show from request to result over a list of providers. Show checks the network and the
 * current provider, stores the listener and starts the advert; the provider's CloseEvent then
 * leads to OnCloseEvent, which calls the listener, closes the loading dialog and passes the turn
 * on. The stored callback, the dialog flag and the provider index carry the state between the two.
 */
namespace Tessera.Pusher.Platform.LegacyAds;

/// <summary>The legacy advert path: shows one advert at a time, taking its providers in turn.</summary>
public sealed class AdvertisementManager
{
    private static readonly AppLocal<AdvertisementManager> Shared = new(() => new(new DummyProvider()));

    public bool enableDebug;

    private readonly IAdProvider[] providerList;
    private int currentProviderIndex;
    private Action<AdsResult>? callback;
    private bool hasOpenedDialog;

    /// <summary>
    /// At least one provider is needed, since CurrentProvider indexes the list without a check.
    /// </summary>
    internal AdvertisementManager(params IAdProvider[] providers)
    {
        providerList = providers;
        foreach (var provider in providers)
            provider.CloseEvent += OnCloseEvent;
    }

    public static AdvertisementManager Instance => Shared.Value;

    public bool IsReady => CurrentProvider.IsReady;

    private IAdProvider CurrentProvider => providerList[currentProviderIndex];

    public bool IsRewardVideoAvailable(string id, AdsType type) => CurrentProvider.IsRewardVideoAvailable(id, type);

    public void Show(string id, AdsType type, Action<AdsResult>? listener)
    {
        bool isOnline = Utils.NetworkLinkState();
        // Being offline takes precedence over not being ready. Either way the listener is answered
        // at once, with no dialog opened and no turn used.
        if (!isOnline || !IsReady)
        {
            listener?.Invoke(isOnline ? AdsResult.NotReady : AdsResult.NetworkNotReachable);
            return;
        }

        if (type == AdsType.RewardedVideo)
            OpenLoadingDialog();

        // Stored before the provider starts, because a provider may raise CloseEvent from within
        // Show, as ZEGameProvider does for an empty id.
        callback = listener;
        CurrentProvider.Show(id, type);
    }

    public void ShowImmediately(string id, AdsType type)
    {
        if (Utils.NetworkLinkState() && IsReady)
            CurrentProvider.ShowImmediately(id, type);
    }

    public void CloseImmediately(string id) => CurrentProvider.CloseImmediately(id);

    public void CloseBanner() => CurrentProvider.CloseBanner();

    /// <summary>Closes the loading dialog if a show opened it; one that another flow opened stays.</summary>
    internal void CloseLoadingDialog()
    {
        if (hasOpenedDialog)
            MessageBoxManager.Instance?.Close(ScreenPanelsContainer.LoadingViewModelPanel);

        // Cleared even when there is no dialog manager, so that a later show can open the dialog
        // again.
        hasOpenedDialog = false;
    }

    private void OpenLoadingDialog()
    {
        if (hasOpenedDialog || MessageBoxManager.Instance is not { } dialogs)
            return;

        dialogs.Open(ScreenPanelsContainer.LoadingViewModelPanel);
        hasOpenedDialog = true;
    }

    private void OnCloseEvent(AdsResult result)
    {
        // Cleared before the call, so that a listener that starts another show does not have its
        // new callback wiped.
        var listener = callback;
        callback = null;
        EngineLog.Guard(() => listener?.Invoke(result));
        CloseLoadingDialog();

        // With two providers the index goes 0, 1, 0; with one it stays 0.
        currentProviderIndex = (currentProviderIndex + 1) % providerList.Length;
        if (enableDebug)
            EngineLog.Info($"Current provider {CurrentProvider}");
    }
}
