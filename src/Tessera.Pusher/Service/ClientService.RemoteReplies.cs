/*
 * Declares further events of ClientService, each with a Raise method that passes its arguments on
 * unchanged. Every one of these Raise methods is bound to a message id in RegisterHandlers, so a
 * message is decoded there, raised here and handled by the subscribers in one unbroken call. With
 * no subscriber a raise does nothing, and the reply is neither kept nor repeated for one that
 * subscribes later. A changed parameter list has to be changed in the event, the Raise method and
 * the binding together.
 */
namespace Tessera.Pusher.Service;

// The replies that only a remote server sends.
public sealed partial class ClientService
{
    /// <summary>
    /// Carries an error without naming the request that caused it.
    /// </summary>
    public event Action<ServerError>? NotifyErrorEvent;
    public event Action<AccountResult>? ReplySetUsernameEvent;
    public event Action<AccountResult>? ReplySetUserIconEvent;
    /// <summary>
    /// Its counterpart for the end of a level, ReplyEndEndlessLevelEvent, is declared with the
    /// other events of this partial class.
    /// </summary>
    public event Action<LevelResult>? ReplyStartEndlessLevelEvent;
    public event Action<ReviveResult>? ReplyReviveCharacterEvent;
    /// <summary>
    /// Has no arguments, so a subscriber learns that the reply came but gets no countdown value
    /// from it.
    /// </summary>
    public event Action? ReplyGetViewAdCountDownEvent;
    public event Action<ViewAdResult, ViewAdReplyMessage>? ReplyViewAdEvent;
    /// <summary>
    /// Not the same event as ReplyOpenGachaBoxEvent, which has a capital B and carries a
    /// GachaReplyMessage; subscribing to the wrong one shows up as a type mismatch in the handler.
    /// </summary>
    public event Action<GachaboxResult, GachaboxReplyMessage>? ReplyOpenGachaboxEvent;
    public event Action<GachaboxResult, FreeGachaboxCountdownMessage>? ReplyGetFreeGachaboxCountdownEvent;
    public event Action<GachaboxResult, int, GachaboxReplyMessage>? ReplyOpenAdsGachaboxEvent;
    public event Action<GachaboxResult, GachaboxReplyMessage>? ReplyClaimAdsGachaboxRewardEvent;
    /// <summary>
    /// The new level comes first and the result second, as in the message.
    /// </summary>
    public event Action<int, MissionResult>? ReplyClaimPlayerLevelRewardEvent;
    public event Action? ReplyAddPlayerEmpircleEvent;
    /// <summary>
    /// The name begins with Replay, not Reply, as do its message id and Raise method; a search for
    /// Reply misses all three.
    /// </summary>
    public event Action<ModifyResult, Enum_EquipType>? ReplayModifyPlayerEquipmentEvent;
    public event Action<ModifyResult>? ReplyModifyEquipmentEvent;
    public event Action<ModifyResult>? ReplyEquipmentUogradeEvent;
    public event Action<ModifyResult>? ReplyFetchFreeGachaBoxEvent;
    public event Action<ModifyResult>? ReplyFetchDayBattleGachaBoxEvent;
    public event Action? ReplyWinBattleEvent;
    public event Action? ReplyRefreshGachaBoxEvent;
    public event Action<string>? ReplyDelBattleGachaBoxEvent;
    public event Action<LuckyPlateItem>? ReplyFetchLuckyPlateEvent;
    public event Action<LuckyPlateResult>? ReplyModifyLuckyPlateEvent;
    public event Action<DayRewardResult>? ReplyModifyDayRewardEvent;
    public event Action<ModifyResult>? RelayPurchaseEquipmentEvent;
    public event Action? ReplyModifyCptureEvent;

    /// <summary>
    /// The null-conditional call reads the delegate once, so a subscriber leaving at that moment
    /// cannot turn it into a call on null. The other Raise methods rely on the same form.
    /// </summary>
    public void RaiseNotifyErrorEvent(ServerError error) => NotifyErrorEvent?.Invoke(error);

    public void RaiseReplySetUsernameEvent(AccountResult result) => ReplySetUsernameEvent?.Invoke(result);

    public void RaiseReplySetUserIconEvent(AccountResult result) => ReplySetUserIconEvent?.Invoke(result);

    public void RaiseReplyStartEndlessLevelEvent(LevelResult result) => ReplyStartEndlessLevelEvent?.Invoke(result);

    public void RaiseReplyReviveCharacterEvent(ReviveResult result) => ReplyReviveCharacterEvent?.Invoke(result);

    public void RaiseReplyGetViewAdCountDownEvent() => ReplyGetViewAdCountDownEvent?.Invoke();

    /// <summary>
    /// Both arguments are passed on whatever the result says, so a subscriber should look at the
    /// result before it uses the message.
    /// </summary>
    public void RaiseReplyViewAdEvent(ViewAdResult result, ViewAdReplyMessage replyMsg) =>
        ReplyViewAdEvent?.Invoke(result, replyMsg);

    public void RaiseReplyOpenGachaboxEvent(GachaboxResult result, GachaboxReplyMessage reply) =>
        ReplyOpenGachaboxEvent?.Invoke(result, reply);

    public void RaiseReplyGetFreeGachaboxCountdownEvent(GachaboxResult result, FreeGachaboxCountdownMessage reply) =>
        ReplyGetFreeGachaboxCountdownEvent?.Invoke(result, reply);

    /// <summary>
    /// The index stands between the result and the reply, which is the order that the
    /// three-argument On reads them in.
    /// </summary>
    public void RaiseReplyOpenAdsGachaboxEvent(GachaboxResult result, int index, GachaboxReplyMessage reply) =>
        ReplyOpenAdsGachaboxEvent?.Invoke(result, index, reply);

    public void RaiseReplyClaimAdsGachaboxRewardEvent(GachaboxResult result, GachaboxReplyMessage reply) =>
        ReplyClaimAdsGachaboxRewardEvent?.Invoke(result, reply);

    /// <summary>
    /// With a level of 5, subscribers receive 5 and then the result; no check compares the level
    /// with an earlier one.
    /// </summary>
    public void RaiseReplyClaimPlayerLevelRewardEvent(int newPlayerLevel, MissionResult result) =>
        ReplyClaimPlayerLevelRewardEvent?.Invoke(newPlayerLevel, result);

    public void RaiseReplyAddPlayerEmpircleEvent() => ReplyAddPlayerEmpircleEvent?.Invoke();

    public void RaiseReplayModifyPlayerEquipmentEvent(ModifyResult result, Enum_EquipType type) =>
        ReplayModifyPlayerEquipmentEvent?.Invoke(result, type);

    public void RaiseReplyModifyEquipmentEvent(ModifyResult result) => ReplyModifyEquipmentEvent?.Invoke(result);

    public void RaiseReplyEquipmentUogradeEvent(ModifyResult result) => ReplyEquipmentUogradeEvent?.Invoke(result);

    public void RaiseReplyFetchFreeGachaBoxEvent(ModifyResult result) => ReplyFetchFreeGachaBoxEvent?.Invoke(result);

    public void RaiseReplyFetchDayBattleGachaBoxEvent(ModifyResult result) =>
        ReplyFetchDayBattleGachaBoxEvent?.Invoke(result);

    public void RaiseReplyWinBattleEvent() => ReplyWinBattleEvent?.Invoke();

    public void RaiseReplyRefreshGachaBoxEvent() => ReplyRefreshGachaBoxEvent?.Invoke();

    /// <summary>
    /// Gives the id alone, with no result code beside it.
    /// </summary>
    public void RaiseReplyDelBattleGachaBoxEvent(string id) => ReplyDelBattleGachaBoxEvent?.Invoke(id);

    public void RaiseReplyFetchLuckyPlateEvent(LuckyPlateItem item) => ReplyFetchLuckyPlateEvent?.Invoke(item);

    public void RaiseReplyModifyLuckyPlateEvent(LuckyPlateResult result) => ReplyModifyLuckyPlateEvent?.Invoke(result);

    public void RaiseReplyModifyDayRewardEvent(DayRewardResult result) => ReplyModifyDayRewardEvent?.Invoke(result);

    public void RaiseRelayPurchaseEquipmentEvent(ModifyResult result) => RelayPurchaseEquipmentEvent?.Invoke(result);

    public void RaiseReplyModifyCptureEvent() => ReplyModifyCptureEvent?.Invoke();
}
