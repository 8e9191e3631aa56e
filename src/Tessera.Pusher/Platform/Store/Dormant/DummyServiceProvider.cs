/*
 * Stands in for a real store by reporting success to the listener within the call itself. Setup
 * must come first: until then there is no listener to tell and the product list is empty.
 */
namespace Tessera.Pusher.Platform.Store.Dormant;

/// <summary>A substitute store in which every purchase succeeds at once.</summary>
public sealed class DummyServiceProvider : IServiceProvider
{
    private IServiceProviderListener? listener;
    private ProductDataCollection products = new();

    public DummyServiceProvider() => EngineLog.Info("Created DummyServiceProvider");

    public bool IsReady => true;

    public void Setup(IServiceProviderListener listener, ProductDataCollection products)
    {
        (this.listener, this.products) = (listener, products);
        // Called after both fields are set, so the listener may already ask for prices or purchase
        // from inside this call.
        listener.OnInitialized();
    }

    public void Purchase(PurchaseArgs args)
    {
        EngineLog.Info(listener is null ? "Listener is null" : $"DummyStore purchase product {args.productID}");
        // Runs before Purchase returns, so callers must have their own state ready beforehand.
        listener?.OnPurchaseSucceeded(args);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point everywhere: 4.5 gives "$ 4.50", and a product
    /// that is not found gives "$ 0.00".
    /// </summary>
    public string GetLocalizedPriceString(string productID) =>
        FormattableString.Invariant($"$ {GetLocalizedPrice(productID):F2}");

    public string GetLocalizedCurrencyCode(string productID) => "$";

    public decimal GetLocalizedPrice(string productID) =>
        products.GetProductDataByProductID(productID)?.defaultPrice ?? 0;

    public void ExitGame() => listener?.OnShowGameExit();

    public void RestorePurchases() { }

    public void RateGame() { }

    public void ShowForum() { }

    public void StartRecord() { }

    public void StopRecording() { }
}
