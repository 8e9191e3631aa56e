namespace Tessera.Pusher.Backend;

/// <summary>A backend request that got no usable answer, or an answer with a status of 400 or more.</summary>
public sealed class WebRequestError : Exception
{
    public WebRequestError(long responseCode)
        : base($"HTTP status {responseCode}") => ResponseCode = responseCode;

    public WebRequestError(Exception cause)
        : base(cause.Message, cause)
    {
    }

    /// <summary>The HTTP status; 0 for a network failure.</summary>
    public long ResponseCode { get; }

    public bool IsHttpError => ResponseCode != 0;

    public bool IsNetworkError => !IsHttpError;
}
