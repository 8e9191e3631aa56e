using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tessera.Pusher.RewardServer;

/// <summary>A small reward backend with its redeem page, run in-process on a free loopback port.</summary>
public sealed class StandInServer : IDisposable
{
    private const int MaxBodyBytes = 16 * 1024;

    private readonly Credentials credentials;
    private readonly ConcurrentDictionary<string, int> refusals = new();
    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private WebApplication? host;

    private StandInServer(StandInOptions options)
    {
        credentials = new Credentials(options.Clock);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        Url = $"http://{listener.LocalEndPoint}";
        Ready = Task.Run(() => Serve(options));
    }

    /// <summary>Raised on a server thread with the path and the body of each correctly signed request.</summary>
    public event Action<string, string>? Received;

    /// <summary>The base address, to which "/api/..." is appended.</summary>
    public string Url { get; }

    public string RedeemPageUrl => Url + "/";

    public string Secret => credentials.Secret;

    public string AppId => credentials.AppId;

    public string Salt => credentials.Salt;

    /// <summary>Completes when requests are being answered, and fails if the server cannot come up.</summary>
    public Task Ready { get; }

    /// <summary>
    /// Opens the port and returns at once. The server comes up in the background, and a request that arrives
    /// sooner waits in the port's backlog, so nobody needs to wait for <see cref="Ready"/>.
    /// </summary>
    public static StandInServer Start(StandInOptions options) => new(options);

    /// <summary>Answers every request to an API path with this status, until <see cref="Accept"/>.</summary>
    public void Refuse(string path, int status) => refusals[path] = status;

    public void Accept(string path) => refusals.TryRemove(path, out _);

    public void Dispose() => Task.Run(Stop).GetAwaiter().GetResult();

    private static Func<byte[], IResult> Reading<T>(Func<T, IResult> answer) => body =>
    {
        try
        {
            var request = JsonSerializer.Deserialize<T>(body, Wire.Json);
            return request is null ? Results.BadRequest() : answer(request);
        }
        catch (JsonException)
        {
            return Results.BadRequest();
        }
    };

    private async Task Serve(StandInOptions options)
    {
        try
        {
            var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
            builder.WebHost.UseKestrelCore()
                .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener)
                .ConfigureKestrel(kestrel =>
                {
                    kestrel.Listen(listener.LocalEndPoint!);
                    kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
                });
            builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();

            host = builder.Build();
            MapRoutes(host, options);
            await host.StartAsync();
        }
        catch
        {
            // Requests already in the backlog must fail now, not at their time limit.
            listener.Dispose();
            throw;
        }
    }

    private async Task Stop()
    {
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (Interlocked.Exchange(ref host, null) is not { } running)
            return;

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await running.StopAsync(patience.Token);
        await running.DisposeAsync();
    }

    private void MapRoutes(WebApplication app, StandInOptions options)
    {
        var ledger = new Ledger(options.DataFolder);
        var api = new RewardApi(ledger, options, Url + "/store");
        var page = new RedeemPage(ledger, credentials);

        app.MapGet("/", context => page.Show(context.Request.Query).ExecuteAsync(context));
        app.MapGet("/store", context => RedeemPage.Store().ExecuteAsync(context));

        app.MapPost("/api/player/check", Signed(Reading<CheckRequest>(api.Check)));
        app.MapPost("/api/player/max", Signed(Reading<MaximaRequest>(RewardApi.Maxima)));
        app.MapPut("/api/player/amount/new-add", Signed(Reading<AmountRequest>(api.SetTotal)));
        app.MapPut("/api/player/amount/add", Signed(Reading<AmountRequest>(api.AddToTotal)));
        app.MapPost("/api/redeem/apply", Signed(Reading<RedeemRequest>(api.Redeem)));
        app.MapPost("/api/redeem/history", Signed(Reading<HistoryRequest>(api.History)));
        app.MapPost("/api/redeem/auto_card/apply", Signed(Reading<CashOutRequest>(api.CashOut)));
        app.MapPut("/api/ads/review", Signed(Reading<AdvertReport>(RewardApi.Acknowledge)));
        app.MapPut("/api/ads/click", Signed(Reading<AdvertReport>(RewardApi.Acknowledge)));

        // These two carry a fixed body that is not JSON.
        app.MapPost("/api/prize/list", Signed(_ => api.Prizes()));
        app.MapPost("/api/redeem/auto_card/config", Signed(_ => api.Challenges()));
    }

    private RequestDelegate Signed(Func<byte[], IResult> answer) => async context =>
    {
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body, context.RequestAborted);
        await Answer(context.Request, body.ToArray(), answer).ExecuteAsync(context);
    };

    private IResult Answer(HttpRequest request, byte[] body, Func<byte[], IResult> answer)
    {
        string token = request.Headers["Sign-Token"].ToString();
        if (!credentials.SignsRequest(token, body, request.Headers["Sign-Timestamp"].ToString()))
            return Results.Unauthorized();

        Received?.Invoke(request.Path, Encoding.UTF8.GetString(body));
        return refusals.TryGetValue(request.Path, out int status) ? Results.StatusCode(status) : answer(body);
    }

    /// <summary>Leaves Ctrl+C and the termination signal to the game; the default lifetime swallows them.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
