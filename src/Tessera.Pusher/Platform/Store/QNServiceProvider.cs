/*
 * Answers price queries from the product collection that Setup hands over, and keeps the listener
 * that the Java entry points also report to. Before Setup the collection is empty and the listener
 * null, so prices are 0 and ExitGame does nothing.
 */
namespace Tessera.Pusher.Platform.Store;

/// <summary>The installed store provider. It knows prices; a purchase neither succeeds nor fails.</summary>
public sealed partial class QNServiceProvider : SceneSingleton<QNServiceProvider>, IServiceProvider
{
    private const string Currency = "￥";

    public bool enableDebug = true;

    private IServiceProviderListener? listener;
    private ProductDataCollection products = new();

    public bool IsReady => true;

    public void Setup(IServiceProviderListener listener, ProductDataCollection products) =>
        (this.listener, this.products) = (listener, products);

    /// <summary>
    /// A defaultPrice of 6 gives "￥6" and an unknown id gives "￥0"; the invariant culture keeps the
    /// decimal point the same on every device.
    /// </summary>
    public string GetLocalizedPriceString(string productID) =>
        FormattableString.Invariant($"{Currency}{GetLocalizedPrice(productID)}");

    public string GetLocalizedCurrencyCode(string productID) => Currency;

    public decimal GetLocalizedPrice(string productID) =>
        products.GetProductDataByProductID(productID)?.defaultPrice ?? 0;

    public void ExitGame() => listener?.OnShowGameExit();

    public void Purchase(PurchaseArgs args) { }

    public void RestorePurchases() { }

    public void RateGame() { }

    public void ShowForum() { }

    public void StartRecord() { }

    public void StopRecording() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Trace($"Created {nameof(QNServiceProvider)}");
        // Waterfall reads its advert units from this data set.
        GameDataSet.Instance.Init();
        SceneObject.SurvivesSceneLoad = true;
    }

    protected override void OnDisable() => ForgetInstance();

    private void Trace(string text)
    {
        if (enableDebug)
            EngineLog.Info(text);
    }
}
