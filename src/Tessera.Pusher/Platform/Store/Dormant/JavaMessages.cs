namespace Tessera.Pusher.Platform.Store.Dormant;

/// <summary>A call between the game and the channel's Java side.</summary>
public sealed record JavaMessage(string method, string args);

/// <summary>Whether an advert opened; the result 0 means that it did.</summary>
public sealed record AdsOpenResult(string adID, int result, int status = 0);

/// <summary>An advert moved on to another status.</summary>
public sealed record AdsStatusChanged(string adID, int result, int status);

/// <summary>Whether an advert's reward was granted; the result 0 means that it was.</summary>
public sealed record RequestAdsAddGameCoinResult(string adID, int result, int num, string reason);

/// <summary>A product to pay for.</summary>
public sealed record GoodsRequestInfo(
    int productId, string productName, int payType, string productDesc, int productPrice, string userdata);

/// <summary>How a payment ended; the result 0 means paid.</summary>
public sealed record GoodsPayInfo(int result, string extendInfo, string? errorMsg);

/// <summary>What a gift code was worth.</summary>
public sealed record ExchangeCodeResult(string price, string message, int state);

/// <summary>An analytics event for the channel.</summary>
public sealed record EventInfo(int type, string eventId, string eventLabel, Dictionary<string, string> attributes);

/// <summary>One promoted app.</summary>
public sealed record AppInfo(string id, string icon, string image, string open, string url);

/// <summary>The apps that the channel promotes.</summary>
public sealed record PromoteAppInfo(List<AppInfo> appInfoList);
