namespace Tessera.Pusher.Platform.Analytics;

/// <summary>A sign-in day was claimed.</summary>
public readonly record struct SignDay(int day);

/// <summary>A character or a pusher skin was bought.</summary>
public readonly record struct ShopPay(string shopId);

/// <summary>An advert of the legacy path was started.</summary>
public readonly record struct AdsPlay(string clickId);
