namespace Tessera.Pusher.GameData.Dormant;

/// <summary>The menu switches of a distribution channel.</summary>
public sealed class MenuConfig
{
    public string ChannelID = "";
    public bool EnableQuickPay;
}
