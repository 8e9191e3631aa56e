namespace Tessera.Pusher.Platform.Store;

/// <summary>The store product that a purchase is about.</summary>
public sealed record PurchaseArgs(string productID, string expireTime = "");
