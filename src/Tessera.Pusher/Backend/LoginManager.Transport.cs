using System.Globalization;
using System.Net.Http.Headers;
using System.Text;

namespace Tessera.Pusher.Backend;

public static partial class LoginManager
{
    private static string url => GameSettings.Current.Backend.Url.TrimEnd('/');

    private static string SECRECT => GameSettings.Current.Backend.Secret;

    /// <summary>Whether signed requests and links may go to an address: https, or http on loopback only.</summary>
    public static bool IsAllowedAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    public static int GetTimeStamp() => (int)App.Current.Clock.GetUtcNow().ToUnixTimeSeconds();

    public static string CreateToken(string parms, string timeStamp) =>
        HashUtility.GetMD5Hash(parms + SECRECT + timeStamp);

    public static async Task<string> WebRequestPost(string url, string parms) =>
        (await Send(HttpMethod.Post, url, parms, timeout: 0)).Text;

    /// <summary>The time limit is in seconds; 0 leaves the HTTP layer's own.</summary>
    public static async Task<string> WebRequestPut(string url, string parms, int timeout = 0) =>
        (await Send(HttpMethod.Put, url, parms, timeout)).Text;

    /// <inheritdoc cref="WebRequestPut"/>
    public static async Task<long> WebRequestPutWithResponseCode(string url, string parms, int timeout = 0) =>
        (await Send(HttpMethod.Put, url, parms, timeout)).StatusCode;

    private static async Task<HttpReply> Send(HttpMethod method, string url, string parms, int timeout)
    {
        if (!IsAllowedAddress(url))
            throw new WebRequestError("The backend's address is neither https nor loopback.");

        var request = Sign(method, url, parms);
        var reply = await App.Current.Http.Send(request, timeout > 0 ? TimeSpan.FromSeconds(timeout) : null);
        if (reply.NetworkError is { } failure)
            throw new WebRequestError(failure);

        // Redirects are not followed, so one ends the request as a refusal would, never as an answer.
        if (reply.StatusCode is >= 300 and < 400)
            throw new WebRequestError($"HTTP {reply.StatusCode}: a redirect is not followed", reply.StatusCode);

        return reply.StatusCode < 400 ? reply : throw new WebRequestError($"HTTP {reply.StatusCode}", reply.StatusCode);
    }

    // The token is never logged: with the body and the time stamp it would be a request that anyone can replay.
    private static HttpRequestMessage Sign(HttpMethod method, string url, string parms)
    {
        string timeStamp = GetTimeStamp().ToString(CultureInfo.InvariantCulture);
        EngineLog.Info("parms=" + parms);
        EngineLog.Info("timestamp=" + timeStamp);
        return new HttpRequestMessage(method, url)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(parms))
            {
                Headers = { ContentType = new MediaTypeHeaderValue("application/json") },
            },
            Headers = { { "Sign-Token", CreateToken(parms, timeStamp) }, { "Sign-Timestamp", timeStamp } },
        };
    }
}
