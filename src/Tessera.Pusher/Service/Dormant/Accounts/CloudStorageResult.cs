namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>The outcome of a cloud storage request.</summary>
public enum CloudStorageResult
{
    Success,
    InvalidArgument,
    InvalidHash,
    InvalidVersion,
    InvalidPatch,
}
