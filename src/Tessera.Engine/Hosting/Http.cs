using System.Text;

namespace Tessera.Engine.Hosting;

/// <summary>How a request ended: with a status and a body, or with a network error and status 0.</summary>
public sealed record HttpReply(int StatusCode, byte[] Body, string? NetworkError = null)
{
    public bool IsSuccess => StatusCode is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>
/// HTTP requests that always end, within a limit of time and size, and complete on the main thread. Redirects are
/// not followed.
/// </summary>
public sealed class Http : IDisposable
{
    private const int MaxBodyBytes = 16 << 20;

    private readonly Lazy<HttpClient> client;
    private readonly BackgroundWork background;

    internal Http(HttpMessageHandler? handler, BackgroundWork background)
    {
        this.background = background;
        client = new Lazy<HttpClient>(() => new HttpClient(handler ?? Handler(), handler is null)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxBodyBytes,
        });
    }

    /// <summary>The limit of a request that names none.</summary>
    public TimeSpan DefaultTimeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Sends and disposes the request. A failure comes back as a reply, never as an exception.</summary>
    public Task<HttpReply> Send(HttpRequestMessage request, TimeSpan? timeout = null) =>
        background.Run(appEnded => Exchange(request, timeout ?? DefaultTimeout, appEnded));

    // A redirect comes back as the reply: followed, it would carry a request to an address that no caller checked.
    // Each request has a connection of its own: one kept for the next may be closed by the server in between (after
    // an HTTP/1.0 reply, or when idle), and the request written on it would fail. Requests are few.
    private static SocketsHttpHandler Handler() =>
        new() { AllowAutoRedirect = false, PooledConnectionLifetime = TimeSpan.Zero };

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private async Task<HttpReply> Exchange(HttpRequestMessage request, TimeSpan timeout, CancellationToken appEnded)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(appEnded);
        limit.CancelAfter(timeout);
        try
        {
            using var response = await client.Value.SendAsync(request, limit.Token);
            return new HttpReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(limit.Token));
        }
        catch (OperationCanceledException)
        {
            return new HttpReply(0, [], "Request timeout");
        }
        catch (Exception failure)
            when (failure is HttpRequestException or IOException or InvalidOperationException or NotSupportedException)
        {
            return new HttpReply(0, [], failure.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}
