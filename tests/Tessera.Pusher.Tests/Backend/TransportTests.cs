using System.Net;
using System.Net.Sockets;
using System.Text;
using Tessera.Pusher.Desktop.Launch;

namespace Tessera.Pusher.Tests.Backend;

public sealed class TransportTests : IDisposable
{
    private const string Secret = "0123456789abcdef0123456789abcdef";

    private readonly HeadlessApp app = new();
    private readonly TcpListener peer = new(IPAddress.Loopback, 0);

    public TransportTests()
    {
        peer.Start();
        GameSettings.Current.Backend.Secret = Secret;
    }

    private string Address => $"http://{peer.LocalEndpoint}/api/prize/list";

    public void Dispose()
    {
        peer.Dispose();
        app.Dispose();
    }

    [Fact]
    public void A_request_is_signed_over_body_secret_and_time_and_the_signature_is_never_logged()
    {
        // The token can be a constant because everything it is made from is fixed: the body, the
        // secret set in the constructor and the app's clock, which gives the stamp 1899536400.
        const string token = "2e3336c4c4c1de49a9e5e2e610874e66";
        // The reply is one character but three bytes in UTF-8, hence the length of 3. It also
        // shows that the client decodes the reply as UTF-8.
        var heard = Answer("HTTP/1.1 200 OK\r\nContent-Length: 3\r\n\r\n￥");

        Assert.Equal("￥", app.Await(LoginManager.WebRequestPost(Address, "{'key':'value'}")));

        string[] lines = app.Await(app.App.Background.Run(_ => heard)).Split("\r\n");
        Assert.Equal("POST /api/prize/list HTTP/1.1", lines[0]);
        Assert.Contains("Content-Type: application/json", lines);
        Assert.Contains("Sign-Token: " + token, lines);
        Assert.Contains("Sign-Timestamp: 1899536400", lines);
        // A blank line parts headers from body and the body has no line break, so the last piece
        // is the whole body.
        Assert.Equal("{'key':'value'}", lines[^1]);
        Assert.DoesNotContain(app.Log, entry => entry.Text.Contains(token) || entry.Text.Contains(Secret));
    }

    [Theory]
    [InlineData("HTTP/1.1 406 Not Acceptable\r\nContent-Length: 0\r\n\r\n", 406)]
    [InlineData("garbage\r\n\r\n", 0)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2000000000\r\n\r\n", 0)]
    public void A_refusal_keeps_its_status_and_an_unusable_answer_is_a_network_failure(string answer, long status)
    {
        _ = Answer(answer);

        var error = Failure(LoginManager.WebRequestPutWithResponseCode(Address, "{}"));

        // A status of 0 means that no usable answer came. So 406 gives an HTTP error, while
        // garbage, or a promise of 2,000,000,000 bytes of which none arrive, gives a network
        // error.
        Assert.Equal((status, status != 0, status == 0), (error.ResponseCode, error.IsHttpError, error.IsNetworkError));
    }

    [Theory]
    [InlineData(302)]
    [InlineData(307)]
    public void A_redirect_is_not_followed_and_fails_the_request_with_its_status(int status)
    {
        using var elsewhere = new TcpListener(IPAddress.Loopback, 0);
        elsewhere.Start();
        // Nothing answers at the second listener, so a client that did follow the redirect would
        // give up after two seconds and fail the status check.
        app.App.Http.DefaultTimeout = TimeSpan.FromSeconds(2);
        _ = Answer($"HTTP/1.1 {status} Moved\r\nLocation: http://{elsewhere.LocalEndpoint}/\r\nContent-Length: 0\r\n\r\n");

        var error = Failure(LoginManager.WebRequestPut(Address, """{"player_id":"u1","amount":"12.50"}"""));

        Assert.Equal((status, true), (error.ResponseCode, error.IsHttpError));
        Assert.False(elsewhere.Pending());
    }

    [Fact]
    public void A_silent_server_ends_as_a_network_failure_while_frames_go_on()
    {
        app.App.Background.HoldsFrames = false;
        app.App.Http.DefaultTimeout = TimeSpan.FromSeconds(0.3);
        // No Answer is started here: the connection can open, but no reply comes, and the timeout
        // of 0.3 seconds has to end the request.
        var request = LoginManager.WebRequestPost(Address, "{}");

        app.Step(3);
        Assert.False(request.IsCompleted);

        app.App.Background.HoldsFrames = true;
        Assert.True(Failure(request).IsNetworkError);
    }

    /// <summary>
    /// The second address starts like the loopback address but is a name in another domain, so
    /// comparing prefixes would let it through. The third has no scheme at all.
    /// </summary>
    [Theory]
    [InlineData("http://rewards.example/prod")]
    [InlineData("http://127.0.0.1.rewards.example")]
    [InlineData("/etc/passwd")]
    public void An_address_that_is_neither_https_nor_loopback_is_refused(string address)
    {
        GameSettings.Current.Backend.Url = address;

        // The task is looked at without being awaited, so the refusal must already be there when
        // the call returns.
        Assert.True(LoginManager.WebRequestPost(address, "{}").IsFaulted);
    }

    [Fact]
    public void Without_an_address_the_stand_in_answers_from_the_first_frame_until_the_app_quits()
    {
        BackendLauncher.Connect(app.App, GameSettings.Current);
        // The address is read after Connect, which fills it in when the settings have none.
        string address = GameSettings.Current.Backend.Url + "/api/prize/list";

        Assert.Contains("prize_id", app.Await(LoginManager.WebRequestPost(address, "{}")));

        app.Restart();
        Assert.True(Failure(LoginManager.WebRequestPost(address, "{}")).IsNetworkError);
    }

    private WebRequestError Failure(Task request) => Assert.Throws<WebRequestError>(() => app.Await(request));

    private Task<string> Answer(string reply) => Task.Run(async () =>
    {
        using var client = await peer.AcceptSocketAsync();
        var buffer = new byte[4096];
        string request = "";
        // A request may arrive in several pieces, so reading goes on until the closing brace.
        // Bodies sent to this listener must therefore end in one.
        while (!request.EndsWith('}'))
            request += Encoding.UTF8.GetString(buffer, 0, await client.ReceiveAsync(buffer));

        await client.SendAsync(Encoding.UTF8.GetBytes(reply));
        return request;
    });
}
