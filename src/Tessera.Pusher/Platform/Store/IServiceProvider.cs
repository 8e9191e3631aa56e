/*
 * Contract between the game and a store: requests return nothing and are answered through the
 * listener given to Setup, while the price queries answer directly.
 */
namespace Tessera.Pusher.Platform.Store;

/// <summary>A platform's store and the services around it.</summary>
public interface IServiceProvider
{
    /// <summary>
    /// ServiceProviderManager reads this before each purchase and reports a failure itself when it
    /// is false.
    /// </summary>
    bool IsReady { get; }

    void Setup(IServiceProviderListener listener, ProductDataCollection products);

    void Purchase(PurchaseArgs args);

    void RestorePurchases();

    void RateGame();

    void ShowForum();

    void StartRecord();

    void StopRecording();

    string GetLocalizedPriceString(string productID);

    string GetLocalizedCurrencyCode(string productID);

    decimal GetLocalizedPrice(string productID);

    void ExitGame();
}
