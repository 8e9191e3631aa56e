/*
 * Binds message ids to the Raise methods of this class. RegisterHandlers fills the Handlers table
 * through the On overloads; when such a handler runs, it takes the arguments out of the message
 * one after another with Read and passes them to its Raise method, which calls the subscribers
 * before the handler returns. The type arguments of a binding are therefore the layout of its
 * message, and must follow the order in which the sender wrote the values. Until RegisterHandlers
 * has run, none of these bindings exist.
 */
using Id = Tessera.Pusher.Service.Network.ClientServiceMsgType;

namespace Tessera.Pusher.Service;

// Turns the messages of a remote server into the events that the local one raises directly.
public sealed partial class ClientService
{
    /// <summary>
    /// Belongs to this instance, so what is registered here does not carry over to another
    /// ClientService.
    /// </summary>
    public NetworkMessageHandlers Handlers { get; } = new();

    public void RegisterHandler(ushort msgType, NetworkMessageDelegate handler) =>
        Handlers.RegisterHandler(msgType, handler);

    public void RegisterHandlers()
    {
        // The compiler checks the type arguments against the Raise method, but nothing checks them
        // against the sender: a reordering made here and in the Raise method still builds, and
        // then misreads the message.
        On<ServerError>(Id.NotifyError, RaiseNotifyErrorEvent);
        On<AccountResult, string>(Id.ReplyCreateAccount, RaiseReplyCreateAccountEvent);
        On<LoginResult, string>(Id.ReplyLogin, RaiseReplyLoginEvent);
        On<LoginResult>(Id.ReplyLogout, RaiseReplyLogoutEvent);
        On<AccountResult>(Id.ReplySetUsername, RaiseReplySetUsernameEvent);
        On<AccountResult>(Id.ReplySetUserIcon, RaiseReplySetUserIconEvent);
        // With MessageBuffer as the type argument nothing is decoded here; subscribers get the
        // buffer itself and do the reading.
        On<MessageBuffer>(Id.PushPlayerData, RaisePushPlayerDataEvent);
        On<MessageBuffer>(Id.PushInventoryData, RaisePushInventoryDataEvent);
        On<MessageBuffer>(Id.PushStateData, RaisePushStateDataEvent);
        On<InventoryResult, string, string>(Id.ReplyBuyShopItem, RaiseReplyBuyShopItemEvent);
        On<InventoryResult, ItemType, string>(Id.ReplyBuyItem, RaiseReplyBuyItemEvent);
        On<SelectionResult, ItemType, string>(Id.ReplySelectCharacter, RaiseReplySelectCharacterEvent);
        On<LevelResult>(Id.ReplyStartStoryLevel, RaiseReplyStartStoryLevelEvent);
        On<LevelResult>(Id.ReplyEndStoryLevel, RaiseReplyEndStoryLevelEvent);
        On<LevelResult>(Id.ReplyStartEndlessLevel, RaiseReplyStartEndlessLevelEvent);
        On<LevelResult>(Id.ReplyEndEndlessLevel, RaiseReplyEndEndlessLevelEvent);
        On<ReviveResult>(Id.ReplyReviveCharacter, RaiseReplyReviveCharacterEvent);
        On(Id.ReplyGetViewAdCountDown, RaiseReplyGetViewAdCountDownEvent);
        On<ViewAdResult, ViewAdReplyMessage>(Id.ReplyViewAd, RaiseReplyViewAdEvent);
        // Differs from ReplyOpenGachaBox below by the case of one letter. That one carries a
        // GachaReplyMessage, this one a GachaboxReplyMessage, so a mix-up reads the wrong type.
        On<GachaboxResult, GachaboxReplyMessage>(Id.ReplyOpenGachabox, RaiseReplyOpenGachaboxEvent);
        On<GachaboxResult, FreeGachaboxCountdownMessage>(
            Id.ReplyGetFreeGachaboxCountdown, RaiseReplyGetFreeGachaboxCountdownEvent);
        On<GachaboxResult, int, GachaboxReplyMessage>(Id.ReplyOpenAdsGachabox, RaiseReplyOpenAdsGachaboxEvent);
        On<GachaboxResult, GachaboxReplyMessage>(Id.ReplyClaimAdsGachaboxReward, RaiseReplyClaimAdsGachaboxRewardEvent);
        On<MissionResult, int>(Id.ReplySetTutorialState, RaiseReplySetTutorialStateEvent);
        On<int>(Id.ReplyGetTutorialState, RaiseReplyGetTutorialStateEvent);
        On<MissionResult, uint>(Id.ReplySetTutorialFlag, RaiseReplySetTutorialFlagEvent);
        On<uint>(Id.ReplyGetTutorialFlag, RaiseReplyGetTutorialFlagEvent);
        // The question mark changes nothing in how Read works; it lets a null reply pass on to
        // subscribers, who must expect one.
        On<DailyRewardResult, RewardReplyMessage?>(Id.ReplyClaimDailyReward, RaiseReplyClaimDailyRewardEvent);
        On<MissionResult>(Id.ReplyClaimDailyMission, RaiseReplyClaimDailyMissionEvent);
        // The number comes before the result, the reverse of ReplySetTutorialState above.
        On<int, MissionResult>(Id.ReplyClaimPlayerLevelReward, RaiseReplyClaimPlayerLevelRewardEvent);
        On<GachaboxResult, GachaReplyMessage?>(Id.ReplyOpenGachaBox, RaiseReplyOpenGachaBoxEvent);
        On(Id.ReplyAddPlayerEmpircle, RaiseReplyAddPlayerEmpircleEvent);
        On<ModifyResult, Enum_EquipType>(Id.ReplayModifyPlayerEquipment, RaiseReplayModifyPlayerEquipmentEvent);
        On<ModifyResult>(Id.ReplyModifyEquipment, RaiseReplyModifyEquipmentEvent);
        On<ModifyResult>(Id.ReplyEquipmentUograde, RaiseReplyEquipmentUogradeEvent);
        On<ModifyResult>(Id.ReplyModifyMoney, RaiseReplyModifyMoneyEvent);
        On<ModifyResult>(Id.ReplyFetchFreeGachaBox, RaiseReplyFetchFreeGachaBoxEvent);
        On<ModifyResult>(Id.ReplyFetchDayBattleGachaBox, RaiseReplyFetchDayBattleGachaBoxEvent);
        On(Id.ReplyWinBattle, RaiseReplyWinBattleEvent);
        On(Id.ReplyRefreshGachaBox, RaiseReplyRefreshGachaBoxEvent);
        On<string>(Id.ReplyDelBattleGachaBox, RaiseReplyDelBattleGachaBoxEvent);
        On<LuckyPlateItem>(Id.ReplyFetchLuckyPlate, RaiseReplyFetchLuckyPlateEvent);
        On<LuckyPlateResult>(Id.ReplyModifyLuckyPlate, RaiseReplyModifyLuckyPlateEvent);
        On<DayRewardResult>(Id.ReplyModifyDayReward, RaiseReplyModifyDayRewardEvent);
        On<string, ModifyResult>(Id.RelayModifyFreeGold, RaiseRelayModifyFreeGoldEvent);
        On<ModifyPlayerResult>(Id.RelayModifyPlayerIconAndName, RaiseRelayModifyPlayerIconAndNameEvent);
        On<ModifyResult>(Id.RelayPurchaseEquipment, RaiseRelayPurchaseEquipmentEvent);
        On(Id.ReplyModifyCpture, RaiseReplyModifyCptureEvent);
        On(Id.ReplyModifyToy, RaiseReplyModifyToyEvent);
        On<string>(Id.RelayModifyCurrency, RaiseRelayModifyCurrencyEvent);
    }

    /// <summary>Reads one argument; a push takes the rest of the message, and a record travels as an object.</summary>
    internal static T Read<T>(MessageBuffer message)
    {
        // Has to come first: a request for the buffer itself must not reach the readers below,
        // which would try to decode a value from it.
        if (message is T push)
            return push;

        bool isPlain = typeof(T).IsEnum || NetBufferExtension.IsSerializableType(typeof(T));
        // The exclamation mark silences the compiler and checks nothing, so a null from ReadObject
        // goes on to the Raise method.
        return isPlain ? message.ReadBoxedObject<T>() : message.ReadObject<T>()!;
    }

    /// <summary>
    /// The message is ignored, so anything it carries stays unread.
    /// </summary>
    private void On(Id id, Action raise) => RegisterHandler((ushort)id, _ => raise());

    private void On<T>(Id id, Action<T> raise) => RegisterHandler((ushort)id, message => raise(Read<T>(message)));

    /// <summary>
    /// C# evaluates arguments from left to right, so T1 is read before T2: ReplyLogin yields its
    /// LoginResult first and then its string.
    /// </summary>
    private void On<T1, T2>(Id id, Action<T1, T2> raise) =>
        RegisterHandler((ushort)id, message => raise(Read<T1>(message), Read<T2>(message)));

    /// <summary>
    /// Reads in the same order: ReplyOpenAdsGachabox gives the result, then the index, then the
    /// reply message.
    /// </summary>
    private void On<T1, T2, T3>(Id id, Action<T1, T2, T3> raise) =>
        RegisterHandler((ushort)id, message => raise(Read<T1>(message), Read<T2>(message), Read<T3>(message)));
}
