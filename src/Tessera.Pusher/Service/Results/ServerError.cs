namespace Tessera.Pusher.Service.Results;

/// <summary>A failure of the session as a whole.</summary>
public enum ServerError
{
    None,
    InvalidSession,
}
