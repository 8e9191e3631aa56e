namespace Tessera.Pusher.Service.Results;

/// <summary>The outcome of creating or changing an account.</summary>
public enum AccountResult
{
    Success,
    InvalidArgument,
    InvalidAccountID,
    InvalidAccountPassword,
    AccountAlreadyExists,
    InvalidUsername,
    InvalidIcon,
    InvalidDeviceToken,
    InvalidPlatform,
    InvalidChannelID,
    InvalidPlatformInfo,
    NeedOnline,
}
