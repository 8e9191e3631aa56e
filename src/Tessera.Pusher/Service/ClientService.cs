/*
 * Holds the client's meeting point with the server: requests leave through ServerService, and
 * answers come back as events. A server calls the Raise methods directly or, for a remote one,
 * through the handlers that RegisterHandlers binds to them. Code reaches the shared object through
 * Instance. ServerService starts out null in spite of its non-nullable type, so it has to be set
 * before a request is made. LocalService is null whenever ServerService is something other than a
 * ServerServiceWrapper, and callers must allow for that.
 */
namespace Tessera.Pusher.Service;

/// <summary>The client's side of the server: the handle for requests, and the events that answer them.</summary>
/// <remarks>A raise runs its subscribers at once, inside the server's operation; one that throws ends it.</remarks>
public sealed partial class ClientService
{
    /// <summary>
    /// The factory is handed over, not run here; AppLocal decides when to call it and how long the
    /// result is kept.
    /// </summary>
    private static readonly AppLocal<ClientService> instance = new(() => new ClientService());

    /// <summary>
    /// The string is the uid. ClientNetworkService has an event of the same name that carries the
    /// result alone, and subscribing to one does not subscribe to the other.
    /// </summary>
    public event Action<AccountResult, string>? ReplyCreateAccountEvent;
    /// <summary>
    /// The string is the session id, where the event of the same name in ClientNetworkService
    /// brings a LoginReplyMessage.
    /// </summary>
    public event Action<LoginResult, string>? ReplyLoginEvent;
    public event Action<LoginResult>? ReplyLogoutEvent;
    /// <summary>
    /// All subscribers get the same buffer. Reading moves its position, as the handlers with
    /// several arguments rely on, so a second subscriber finds it where the first one left it.
    /// </summary>
    public event Action<MessageBuffer>? PushPlayerDataEvent;
    public event Action<MessageBuffer>? PushInventoryDataEvent;
    public event Action<MessageBuffer>? PushStateDataEvent;
    /// <summary>
    /// The strings are an id and then an error text. Both have the same type, so the compiler does
    /// not notice if a handler swaps them.
    /// </summary>
    public event Action<InventoryResult, string, string>? ReplyBuyShopItemEvent;
    public event Action<InventoryResult, ItemType, string>? ReplyBuyItemEvent;
    public event Action<SelectionResult, ItemType, string>? ReplySelectCharacterEvent;
    public event Action<LevelResult>? ReplyStartStoryLevelEvent;
    public event Action<LevelResult>? ReplyEndStoryLevelEvent;
    public event Action<LevelResult>? ReplyEndEndlessLevelEvent;
    public event Action<MissionResult, int>? ReplySetTutorialStateEvent;
    /// <summary>
    /// Brings the bare state with no result code, unlike the reply to setting it, so a failure
    /// cannot be told apart here.
    /// </summary>
    public event Action<int>? ReplyGetTutorialStateEvent;
    public event Action<MissionResult, uint>? ReplySetTutorialFlagEvent;
    public event Action<uint>? ReplyGetTutorialFlagEvent;
    /// <summary>
    /// The reply may be null, and subscribers have to test it before reading rewards.
    /// </summary>
    public event Action<DailyRewardResult, RewardReplyMessage?>? ReplyClaimDailyRewardEvent;
    public event Action<MissionResult>? ReplyClaimDailyMissionEvent;
    /// <summary>
    /// Spelled with a capital B; ReplyOpenGachaboxEvent is a separate event with another message
    /// type.
    /// </summary>
    public event Action<GachaboxResult, GachaReplyMessage?>? ReplyOpenGachaBoxEvent;
    public event Action<ModifyResult>? ReplyModifyMoneyEvent;
    /// <summary>
    /// Here the id precedes the result, and the binding in RegisterHandlers reads them in that
    /// order.
    /// </summary>
    public event Action<string, ModifyResult>? RelayModifyFreeGoldEvent;
    public event Action<ModifyPlayerResult>? RelayModifyPlayerIconAndNameEvent;
    public event Action? ReplyModifyToyEvent;
    public event Action<string>? RelayModifyCurrencyEvent;

    /// <summary>
    /// Asks the holder on every access. Subscriptions belong to the object returned, so they would
    /// not follow if the holder came to return another.
    /// </summary>
    public static ClientService Instance => instance.Value;

    /// <summary>Where requests go; the server host installs it before the first one is made.</summary>
    public IServerService ServerService { get; set; } = null!;

    /// <summary>The server behind the request queue, for a call that must take effect before it returns.</summary>
    public ILocalServerService? LocalService => (ServerService as ServerServiceWrapper)?.Server;

    /// <summary>
    /// Subscribers run in the order in which they subscribed, and the caller goes on after the last
    /// has returned.
    /// </summary>
    public void RaiseReplyCreateAccountEvent(AccountResult result, string uid) =>
        ReplyCreateAccountEvent?.Invoke(result, uid);

    public void RaiseReplyLoginEvent(LoginResult result, string sessionId) =>
        ReplyLoginEvent?.Invoke(result, sessionId);

    public void RaiseReplyLogoutEvent(LoginResult result) => ReplyLogoutEvent?.Invoke(result);

    /// <summary>
    /// Passes the buffer on without copying or reading it.
    /// </summary>
    public void RaisePushPlayerDataEvent(MessageBuffer buffer) => PushPlayerDataEvent?.Invoke(buffer);

    public void RaisePushInventoryDataEvent(MessageBuffer buffer) => PushInventoryDataEvent?.Invoke(buffer);

    public void RaisePushStateDataEvent(MessageBuffer buffer) => PushStateDataEvent?.Invoke(buffer);

    /// <summary>
    /// The error text is passed on for every result, so its presence is no sign of failure; the
    /// result decides.
    /// </summary>
    public void RaiseReplyBuyShopItemEvent(InventoryResult result, string id, string error) =>
        ReplyBuyShopItemEvent?.Invoke(result, id, error);

    public void RaiseReplyBuyItemEvent(InventoryResult result, ItemType itemType, string itemID) =>
        ReplyBuyItemEvent?.Invoke(result, itemType, itemID);

    public void RaiseReplySelectCharacterEvent(SelectionResult result, ItemType itemType, string itemID) =>
        ReplySelectCharacterEvent?.Invoke(result, itemType, itemID);

    public void RaiseReplyStartStoryLevelEvent(LevelResult result) => ReplyStartStoryLevelEvent?.Invoke(result);

    public void RaiseReplyEndStoryLevelEvent(LevelResult result) => ReplyEndStoryLevelEvent?.Invoke(result);

    public void RaiseReplyEndEndlessLevelEvent(LevelResult result) => ReplyEndEndlessLevelEvent?.Invoke(result);

    public void RaiseReplySetTutorialStateEvent(MissionResult result, int state) =>
        ReplySetTutorialStateEvent?.Invoke(result, state);

    public void RaiseReplyGetTutorialStateEvent(int state) => ReplyGetTutorialStateEvent?.Invoke(state);

    public void RaiseReplySetTutorialFlagEvent(MissionResult result, uint flag) =>
        ReplySetTutorialFlagEvent?.Invoke(result, flag);

    public void RaiseReplyGetTutorialFlagEvent(uint flag) => ReplyGetTutorialFlagEvent?.Invoke(flag);

    /// <summary>
    /// Passes a null reply on as it is; no empty message is put in its place.
    /// </summary>
    public void RaiseReplyClaimDailyRewardEvent(DailyRewardResult result, RewardReplyMessage? reply) =>
        ReplyClaimDailyRewardEvent?.Invoke(result, reply);

    public void RaiseReplyClaimDailyMissionEvent(MissionResult result) => ReplyClaimDailyMissionEvent?.Invoke(result);

    public void RaiseReplyOpenGachaBoxEvent(GachaboxResult result, GachaReplyMessage? rewards) =>
        ReplyOpenGachaBoxEvent?.Invoke(result, rewards);

    public void RaiseReplyModifyMoneyEvent(ModifyResult result) => ReplyModifyMoneyEvent?.Invoke(result);

    public void RaiseRelayModifyFreeGoldEvent(string id, ModifyResult result) =>
        RelayModifyFreeGoldEvent?.Invoke(id, result);

    public void RaiseRelayModifyPlayerIconAndNameEvent(ModifyPlayerResult result) =>
        RelayModifyPlayerIconAndNameEvent?.Invoke(result);

    public void RaiseReplyModifyToyEvent() => ReplyModifyToyEvent?.Invoke();

    /// <summary>
    /// The text is handed over as received, without being parsed or checked.
    /// </summary>
    public void RaiseRelayModifyCurrencyEvent(string extra) => RelayModifyCurrencyEvent?.Invoke(extra);
}
