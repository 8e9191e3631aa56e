/*
 * Return path for a provider's answers, handed over in Setup; ServiceProviderManager implements it
 * and turns each call into an event.
 */
namespace Tessera.Pusher.Platform.Store;

/// <summary>Hears what a store provider has to report.</summary>
public interface IServiceProviderListener
{
    void OnInitialized();

    void OnPurchaseFailed(PurchaseArgs args, string error);

    void OnPurchaseSucceeded(PurchaseArgs args);

    void OnRestoreProductItem(PurchaseArgs args);

    void OnStartRecord(bool succeeded);

    void OnStopRecord(bool succeeded);

    /// <summary>
    /// QNServiceProvider calls this with true only; a false exit message goes to OnShowGameExit
    /// instead.
    /// </summary>
    void OnGameExit(bool confirmed);

    void OnShowGameExit();
}
