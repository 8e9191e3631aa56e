namespace Tessera.Pusher.Platform.Sdk.Dormant;

/// <summary>The accounts of the analytics services.</summary>
public sealed class EventConfig
{
    public GameAnalytics gameAnalytics = new();
    public AppsFlyerConfig appsflyerConfig = new();
}

/// <summary>The account of the attribution service.</summary>
public sealed class AppsFlyerConfig
{
    public string appsflyerKey = "";
    public string appid = "";
}

/// <summary>The account of the game-analytics service, with the values that it is told to expect.</summary>
public sealed class GameAnalytics
{
    public string gameKey = "";
    public string gameSecret = "";
    public List<string> currencies = ["Coin"];

    public List<string> customDimension01 =
        ["FreeUser", "0.99User", "1-4.99User", "5-9.99User", "10-19.99User", "RichUser"];

    public List<string> customDimension02 = [];
    public List<string> customDimension03 = [];
    public List<string> itemTypes = ["LevelSpin", "DailyGift", "IAP", "FreeCoin", "Skin", "HintCoin"];
}
