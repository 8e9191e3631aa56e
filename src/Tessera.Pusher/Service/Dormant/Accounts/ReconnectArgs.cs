namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>Who takes up a session again.</summary>
public sealed class ReconnectArgs
{
    public LoginType loginType;
    public string loginToken = "";
    public string deviceID = "";
    public string accountID = "";
    public string accountPassword = "";
}
