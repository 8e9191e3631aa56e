namespace Tessera.Pusher.Backend;

/// <summary>A backend request that got no answer, or a redirect, or an answer with a status of 400 or more.</summary>
public sealed class WebRequestError(string message, long responseCode = 0) : Exception(message)
{
    /// <summary>The HTTP status; 0 for a network failure.</summary>
    public long ResponseCode { get; } = responseCode;

    public bool IsHttpError => ResponseCode != 0;

    public bool IsNetworkError => !IsHttpError;
}
