namespace Tessera.Pusher.Service.Results;

/// <summary>The outcome of logging in or out.</summary>
public enum LoginResult
{
    Success,
    InvalidArgument,
    AccountNotExists,
    AccountPasswordNotMatch,
    InvalidLoginToken,
}
