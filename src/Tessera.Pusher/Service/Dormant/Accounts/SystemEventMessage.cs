namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>An order from the server.</summary>
public sealed class SystemEventMessage
{
    public SystemEventType type;
    public string args = "";
}

/// <summary>What the server can order.</summary>
public enum SystemEventType
{
    ForceLogout,
}
