/*
 * Sends PUT requests from the game's HTTP client to a small server on the loopback address that
 * closes every connection after one reply. The client must not fail when a connection that it
 * might reuse is about to close. Ten bursts of three and twenty single requests make the 50
 * replies that the test expects.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessera.Engine.Tests.Hosting;

public sealed class HttpTests
{
    [Fact]
    public void A_server_that_closes_each_connection_after_its_reply_answers_every_request()
    {
        using var game = new HeadlessApp();
        using var server = new ClosingServer();
        string address = $"http://{server.Address}/api/player/amount/new-add";
        var replies = new List<HttpReply>();

        // Bursts, as the start sends its uploads together, then one by one, as a player taps.
        for (int burst = 0; burst < 10; burst++)
        {
            var sent = Enumerable.Range(0, 3).Select(_ => game.App.Http.Send(Put(address))).ToArray();
            replies.AddRange(game.Await(Task.WhenAll(sent)));
        }

        for (int request = 0; request < 20; request++)
            replies.Add(game.Await(game.App.Http.Send(Put(address))));

        Assert.Equal(50, replies.Count);
        Assert.All(
            replies, reply => Assert.Equal((200, null, "saved"), (reply.StatusCode, reply.NetworkError, reply.Text)));
    }

    /// <summary>
    /// Builds a new message for each call, as HttpClient refuses to send the same one twice. The
    /// body must end in a brace, because that is how Answer recognises the end of a request.
    /// </summary>
    private static HttpRequestMessage Put(string address) =>
        new(HttpMethod.Put, address) { Content = new StringContent("""{"player_id":"u1","amount":"12"}""") };

    /// <summary>Answers each request in HTTP/1.0 without keep-alive, and then closes its connection.</summary>
    private sealed class ClosingServer : IDisposable
    {
        private const string Reply = "HTTP/1.0 200 OK\r\nContent-Type: text/plain\r\nContent-Length: 5\r\n\r\nsaved";

        /// <summary>
        /// Port 0 lets the system pick a free port, so Address holds the real one only after Start.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly CancellationTokenSource stop = new();
        private readonly Task serving;

        public ClosingServer()
        {
            listener.Start();
            serving = Task.Run(Serve);
        }

        public EndPoint Address => listener.LocalEndpoint;

        public void Dispose()
        {
            // Cancelling comes first, so that the pending accept ends in the exception that Serve
            // catches. Disposing the listener first could end it with another one, which Wait
            // would then throw.
            stop.Cancel();
            listener.Dispose();
            serving.Wait();
        }

        private async Task Serve()
        {
            try
            {
                while (true)
                {
                    var client = await listener.AcceptSocketAsync(stop.Token);
                    // Not awaited, so the loop can accept the other connections of a burst while
                    // this one is answered.
                    _ = Task.Run(() => Answer(client));
                }
            }
            catch (OperationCanceledException)
            {
            }
        }

        private static async Task Answer(Socket client)
        {
            using (client)
            {
                var buffer = new byte[4096];
                string request = "";
                // A request may arrive in several pieces, so reading goes on until the closing
                // brace of its JSON body.
                while (!request.EndsWith('}'))
                {
                    int read = await client.ReceiveAsync(buffer);
                    // Zero bytes mean that the client has closed its side, so there is nobody to
                    // answer.
                    if (read == 0)
                        return;

                    request += Encoding.UTF8.GetString(buffer, 0, read);
                }

                // A moment between the reply and the close lets the client reuse the connection in between.
                await client.SendAsync(Encoding.UTF8.GetBytes(Reply));
                await Task.Delay(5);
                client.Shutdown(SocketShutdown.Both);
            }
        }
    }
}
