namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>A letter to customer service.</summary>
public sealed class ServiceMailMessage
{
    public string content = "";
    public string contact = "";
}
