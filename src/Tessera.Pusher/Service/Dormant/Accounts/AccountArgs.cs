namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>Who creates an account or logs in.</summary>
public sealed class AccountArgs
{
    public LoginType loginType;
    public string deviceID = "";
    public string accountID = "";
    public string accountPassword = "";
}

/// <summary>What identifies a player.</summary>
public enum LoginType
{
    DeviceID,
    GameAccount,
}
