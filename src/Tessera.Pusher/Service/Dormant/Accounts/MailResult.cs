namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>The outcome of reading a mail.</summary>
public enum MailResult
{
    Success,
    InvalidMailID,
}
