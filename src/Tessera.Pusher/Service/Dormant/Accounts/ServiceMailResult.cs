namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>The outcome of writing to customer service.</summary>
public enum ServiceMailResult
{
    Success,
    InvalidMessage,
    InvalidContent,
}
