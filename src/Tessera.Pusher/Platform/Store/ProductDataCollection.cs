namespace Tessera.Pusher.Platform.Store;

/// <summary>The store's products by id.</summary>
public sealed class ProductDataCollection
{
    private readonly Dictionary<string, ProductData> products = [];

    /// <summary>Fails for a second product with the same id.</summary>
    public void AddProductData(ProductData product) => products.Add(product.productID, product);

    public ProductData? GetProductDataByProductID(string productID) => products.GetValueOrDefault(productID);

    public ProductData? GetProductDataByIOSProductID(string storeID) =>
        products.Values.FirstOrDefault(product => product.appleAppStoreID == storeID);
}
