/*
 * Gathers the replies and pushes of the account service and hands them to subscribers.
 * RegisterHandlers binds every event's Raise method to a message id in this object's own Handlers
 * table; a bound handler decodes the arguments with ClientService.Read, so both services follow
 * the same reading rules, and then raises the event at once. Nothing is bound before
 * RegisterHandlers is called, and a message raised without a subscriber is dropped. Id stands for
 * another enum here than in ClientService, so members with equal names, such as ReplyLogin, are
 * different messages.
 */
using Id = Tessera.Pusher.Service.Dormant.Accounts.ClientNetworkServiceMsgType;

namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>The hub through which the replies of the account service reach their subscribers.</summary>
public sealed class ClientNetworkService
{
    /// <summary>
    /// Separate from the holder in ClientService, so the two services have their own instances,
    /// subscribers and handler tables.
    /// </summary>
    private static readonly AppLocal<ClientNetworkService> instance = new(() => new ClientNetworkService());

    /// <summary>
    /// Carries the result alone; the event of the same name in ClientService adds a uid.
    /// </summary>
    public event Action<AccountResult>? ReplyCreateAccountEvent;
    public event Action<LoginResult, LoginReplyMessage>? ReplyLoginEvent;
    public event Action<LoginResult>? ReplyLogoutEvent;
    public event Action<LoginResult>? ReplyReconnectEvent;
    /// <summary>
    /// The version code comes without a result that could report a failure.
    /// </summary>
    public event Action<int>? ReplyGetServerVersionEvent;
    public event Action<AccountResult>? ReplySetUsernameEvent;
    public event Action<AccountResult>? ReplySetUserIconEvent;
    public event Action<GameStateResult>? ReplySetPlayerLevelEvent;
    public event Action<AccountResult>? ReplySetDeviceTokenEvent;
    public event Action<AccountResult>? ReplySetPlatformInfoEvent;
    /// <summary>
    /// Delivers the undecoded buffer, whose reading position is shared by all subscribers; with
    /// more than one, what the first has read is gone for the next.
    /// </summary>
    public event Action<MessageBuffer>? PushAccountDataEvent;
    public event Action<MessageBuffer>? PushGameStateDataEvent;
    public event Action<MessageBuffer>? PushMailboxDataEvent;
    public event Action<MessageBuffer>? PushSocialDataEvent;
    /// <summary>
    /// Unlike the other pushes, this one arrives as a decoded message, so several subscribers can
    /// look at it without disturbing one another's reading.
    /// </summary>
    public event Action<SystemEventMessage>? PushSystemEventEvent;
    /// <summary>
    /// The number is the id of the mail that the result is about, which lets a subscriber match the
    /// reply to its request.
    /// </summary>
    public event Action<MailResult, int>? ReplyReadMailEvent;
    public event Action<ServiceMailResult>? ReplySendServiceMailEvent;
    public event Action<CloudStorageResult, CloudDocumentPackage>? ReplyDownloadCloudDocumentEvent;
    public event Action<CloudStorageResult>? ReplyUploadCloudDocumentEvent;
    public event Action<CloudStorageResult>? ReplySyncCloudDocumentEvent;

    public static ClientNetworkService Instance => instance.Value;

    public NetworkMessageHandlers Handlers { get; } = new();

    /// <summary>
    /// Null until something sets it, and declared so: a caller has to handle the absence of a
    /// server, while the property of the same name in ClientService hides it from the compiler.
    /// </summary>
    public IServerNetworkService? ServerService { get; set; }

    public void RegisterHandlers()
    {
        // As in ClientService, the type arguments list what the sender wrote, in that order. A new
        // reply needs an id, an event, a Raise method and a line here; without the line its
        // messages reach no subscriber.
        On<AccountResult>(Id.ReplyCreateAccount, RaiseReplyCreateAccountEvent);
        // Both values are read whatever the result is, so a refused login still has to carry
        // something in the place of the reply message.
        On<LoginResult, LoginReplyMessage>(Id.ReplyLogin, RaiseReplyLoginEvent);
        On<LoginResult>(Id.ReplyLogout, RaiseReplyLogoutEvent);
        On<LoginResult>(Id.ReplyReconnect, RaiseReplyReconnectEvent);
        On<int>(Id.ReplyGetServerVersion, RaiseReplyGetServerVersionEvent);
        On<AccountResult>(Id.ReplySetUsername, RaiseReplySetUsernameEvent);
        On<AccountResult>(Id.ReplySetUserIcon, RaiseReplySetUserIconEvent);
        On<GameStateResult>(Id.ReplySetPlayerLevel, RaiseReplySetPlayerLevelEvent);
        On<AccountResult>(Id.ReplySetDeviceToken, RaiseReplySetDeviceTokenEvent);
        On<AccountResult>(Id.ReplySetPlatformInfo, RaiseReplySetPlatformInfoEvent);
        // Read returns the buffer itself for this type argument, so the handler consumes nothing
        // before the subscribers run.
        On<MessageBuffer>(Id.PushAccountData, RaisePushAccountDataEvent);
        On<MessageBuffer>(Id.PushGameStateData, RaisePushGameStateDataEvent);
        On<MessageBuffer>(Id.PushMailboxData, RaisePushMailboxDataEvent);
        On<MessageBuffer>(Id.PushSocialData, RaisePushSocialDataEvent);
        // Names a message type instead of MessageBuffer, so the content is decoded before the
        // event is raised.
        On<SystemEventMessage>(Id.PushSystemEvent, RaisePushSystemEventEvent);
        On<MailResult, int>(Id.ReplyReadMail, RaiseReplyReadMailEvent);
        On<ServiceMailResult>(Id.ReplySendServiceMail, RaiseReplySendServiceMailEvent);
        // The package is read even when the result reports a failure; a sender that leaves it out
        // would make the second read run past the result.
        On<CloudStorageResult, CloudDocumentPackage>(
            Id.ReplyDownloadCloudDocument, RaiseReplyDownloadCloudDocumentEvent);
        On<CloudStorageResult>(Id.ReplyUploadCloudDocument, RaiseReplyUploadCloudDocumentEvent);
        On<CloudStorageResult>(Id.ReplySyncCloudDocument, RaiseReplySyncCloudDocumentEvent);
    }

    /// <summary>
    /// A raise with no subscriber is a silent no-op, here and in the methods below.
    /// </summary>
    public void RaiseReplyCreateAccountEvent(AccountResult result) => ReplyCreateAccountEvent?.Invoke(result);

    public void RaiseReplyLoginEvent(LoginResult result, LoginReplyMessage reply) =>
        ReplyLoginEvent?.Invoke(result, reply);

    public void RaiseReplyLogoutEvent(LoginResult result) => ReplyLogoutEvent?.Invoke(result);

    public void RaiseReplyReconnectEvent(LoginResult result) => ReplyReconnectEvent?.Invoke(result);

    public void RaiseReplyGetServerVersionEvent(int versionCode) => ReplyGetServerVersionEvent?.Invoke(versionCode);

    public void RaiseReplySetUsernameEvent(AccountResult result) => ReplySetUsernameEvent?.Invoke(result);

    public void RaiseReplySetUserIconEvent(AccountResult result) => ReplySetUserIconEvent?.Invoke(result);

    public void RaiseReplySetPlayerLevelEvent(GameStateResult result) => ReplySetPlayerLevelEvent?.Invoke(result);

    public void RaiseReplySetDeviceTokenEvent(AccountResult result) => ReplySetDeviceTokenEvent?.Invoke(result);

    public void RaiseReplySetPlatformInfoEvent(AccountResult result) => ReplySetPlatformInfoEvent?.Invoke(result);

    /// <summary>
    /// The buffer is valid to read from where the handler left it, which for a push is where the
    /// handler received it.
    /// </summary>
    public void RaisePushAccountDataEvent(MessageBuffer message) => PushAccountDataEvent?.Invoke(message);

    public void RaisePushGameStateDataEvent(MessageBuffer message) => PushGameStateDataEvent?.Invoke(message);

    public void RaisePushMailboxDataEvent(MessageBuffer message) => PushMailboxDataEvent?.Invoke(message);

    public void RaisePushSocialDataEvent(MessageBuffer message) => PushSocialDataEvent?.Invoke(message);

    public void RaisePushSystemEventEvent(SystemEventMessage msg) => PushSystemEventEvent?.Invoke(msg);

    /// <summary>
    /// Result first, then the mail id, matching the binding; with id 7 a subscriber receives the
    /// result and 7.
    /// </summary>
    public void RaiseReplyReadMailEvent(MailResult result, int mailID) => ReplyReadMailEvent?.Invoke(result, mailID);

    public void RaiseReplySendServiceMailEvent(ServiceMailResult result) => ReplySendServiceMailEvent?.Invoke(result);

    /// <summary>
    /// Does not look at the result, so a subscriber must do so before it uses the package.
    /// </summary>
    public void RaiseReplyDownloadCloudDocumentEvent(CloudStorageResult result, CloudDocumentPackage package) =>
        ReplyDownloadCloudDocumentEvent?.Invoke(result, package);

    public void RaiseReplyUploadCloudDocumentEvent(CloudStorageResult result) =>
        ReplyUploadCloudDocumentEvent?.Invoke(result);

    public void RaiseReplySyncCloudDocumentEvent(CloudStorageResult result) =>
        ReplySyncCloudDocumentEvent?.Invoke(result);

    /// <summary>
    /// Reads at the time a message arrives, not at registration; an exception from Read leaves the
    /// event unraised.
    /// </summary>
    private void On<T>(Id id, Action<T> raise) =>
        Handlers.RegisterHandler((ushort)id, message => raise(ClientService.Read<T>(message)));

    /// <summary>
    /// The left argument is evaluated first, so T1 has to be the value written first: ReplyReadMail
    /// takes its MailResult and then its int. If either read throws, no subscriber is called.
    /// </summary>
    private void On<T1, T2>(Id id, Action<T1, T2> raise) => Handlers.RegisterHandler(
        (ushort)id, message => raise(ClientService.Read<T1>(message), ClientService.Read<T2>(message)));
}
