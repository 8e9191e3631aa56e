/*
 * Checks both directions of the traffic with the server. Requests go into a ServerServiceWrapper
 * and reach the recording server when Drain runs; replies and pushes are built as raw messages and
 * fed to NetworkCore, which finds the handler by the id at the front. The request tests compare
 * lines of text made by RecordingServer.Describe.
 */
using System.Reflection;

namespace Tessera.Pusher.Tests.Service;

public sealed class RequestTests : IDisposable
{
    private readonly HeadlessApp game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_request_waits_for_the_drain_and_arrives_in_order_with_its_arguments()
    {
        List<string> made = [], heard = [];
        var queue = new ServerServiceWrapper(RecordingServer.Create(heard.Add));
        // Reflection covers the operations declared on the interface, so a new one is tested
        // without further code, though the count of 59 below must then be raised.
        foreach (var operation in typeof(IServerService).GetMethods())
        {
            object?[] args = [.. operation.GetParameters().Select(Distinct)];
            operation.Invoke(queue, args);
            made.Add(RecordingServer.Describe(operation, args));
        }

        Assert.Empty(heard);
        queue.Drain();
        Assert.Equal(59, heard.Count);
        Assert.Equal(made, heard);

        // Gives neighbouring arguments different values, so swapped ones show: integers at
        // positions 0 and 1 become 1 and 2, booleans true and false. The enum case must come
        // first, because GetTypeCode reports an enum as its underlying integer type.
        static object? Distinct(ParameterInfo parameter) => Type.GetTypeCode(parameter.ParameterType) switch
        {
            _ when parameter.ParameterType.IsEnum => Enum.ToObject(parameter.ParameterType, 1),
            TypeCode.String => parameter.Name,
            TypeCode.Boolean => parameter.Position % 2 == 0,
            TypeCode.Int32 => parameter.Position + 1,
            TypeCode.Object => null,
            _ => Activator.CreateInstance(parameter.ParameterType),
        };
    }

    [Fact]
    public void A_failing_request_holds_up_no_other_and_one_made_meanwhile_waits_for_the_next_drain()
    {
        List<string> heard = [];
        var queue = new ServerServiceWrapper(RecordingServer.Create(heard.Add));
        // When drained, this action calls Logout on the queue itself, which enqueues a new request
        // during the drain; it must wait for the second one.
        queue.SendMessage(queue.Logout);
        queue.SendMessage(() => throw new InvalidOperationException());
        queue.ClaimDailyReward(3);

        queue.Drain();
        Assert.Equal(["ClaimDailyReward 3"], heard);
        // The exception is logged as one error and does not keep the claim behind it from being
        // sent.
        Assert.Single(game.Errors);

        queue.Drain();
        Assert.Equal(["ClaimDailyReward 3", "Logout"], heard);
    }

    [Fact]
    public void Received_replies_and_pushes_raise_their_events_and_unknown_ones_are_dropped()
    {
        var (hub, core) = (ClientService.Instance, NetworkCore.Instance);
        // The hub has to register its handlers before they are copied into the core, which looks
        // them up by message id.
        hub.RegisterHandlers();
        core.Handlers.AddHandlers(hub.Handlers);
        Assert.All(Enum.GetValues<ClientServiceMsgType>(), id => Assert.NotNull(core.Handlers.GetHandler((ushort)id)));

        (DailyRewardResult, int?) claim = default;
        var copy = new PlayerMessage();
        hub.ReplyClaimDailyRewardEvent += (result, reply) => claim = (result, reply?.day);
        hub.PushPlayerDataEvent += copy.Deserialize;

        // No handler is expected for this id, so the message must vanish without disturbing the
        // two that follow.
        Receive(1, _ => { });
        Receive(10033, new PlayerMessage { Gold = 12 }.Serialize);
        Receive(3026, body =>
        {
            body.WriteEnum(DailyRewardResult.SignBroken);
            body.WriteObject(new RewardReplyMessage { day = 4 });
        });

        Assert.Equal((DailyRewardResult.SignBroken, 4), claim);
        Assert.Equal(12, copy.Gold);

        // Builds a message as it would arrive, the id first and then the body.
        void Receive(ushort id, Action<MessageBuffer> writeBody)
        {
            var message = new MessageBuffer();
            message.Write(id);
            writeBody(message);
            core.ProcessDataMessage(message);
        }
    }
}
