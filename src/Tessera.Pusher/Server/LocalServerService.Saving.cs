using static Tessera.Pusher.GameData.GlobalStaticVariable;

namespace Tessera.Pusher.Server;

// How an operation ends: a save only marks a document for the writer, a push carries its changes to the mirror.
public sealed partial class LocalServerService
{
    /// <summary>The window and the delay of a throttled push, in milliseconds.</summary>
    public const int AsyncDataTime = 300;

    private readonly ThrottledPush syncPlayerEvent;
    private readonly ThrottledPush syncInventoryEvent;
    private readonly ThrottledPush syncStateEvent;

    public void SavePlayer()
    {
        database.Update(player);
        ResetSaveCurrencyCount();
    }

    public void SaveInventory() => database.Update(inventory);

    public void SaveState() => database.Update(state);

    public Task SavePlayerAsync() => SaveAndWaitAFrame(SavePlayer);

    public Task SaveInventoryAsync() => SaveAndWaitAFrame(SaveInventory);

    public Task SaveStateAsync() => SaveAndWaitAFrame(SaveState);

    public void SyncPlayer(bool isAsync) => Sync(isAsync, syncPlayerEvent);

    public void SyncInventory(bool isAsync) => Sync(isAsync, syncInventoryEvent);

    public void SyncState(bool isAsync) => Sync(isAsync, syncStateEvent);

    /// <summary>Whether a balance has moved by its save step, in either direction, since the last save.</summary>
    public bool ValidSavePalyer(CurrencyType currency) => currency switch
    {
        CurrencyType.Gold => Math.Abs(player.Gold - SaveGold) >= perSendCoinInterval,
        CurrencyType.Doller => Math.Abs(player.Doller - SaveDoller) >= perSendDollarInterval,
        CurrencyType.Slot => Math.Abs(player.SlotNum - SaveSlot) >= perSendSlotInterval,
        CurrencyType.Bonus => Math.Abs(player.BonusNum - SaveBonus) >= perSendBonusInterval,
        CurrencyType.AmazeCard or CurrencyType.ShootCoin => false,
        _ => Reject(currency),
    };

    private static void Sync(bool isAsync, ThrottledPush push)
    {
        if (isAsync)
            push.Signal();
        else
            push.PushNow();
    }

    private static async Task SaveAndWaitAFrame(Action save)
    {
        save();
        await Wait.NextFrame();
    }

    /// <summary>Keeps the writer from reading a half-changed document. The scope cannot span an await.</summary>
    private Lock.Scope Edit() => database.DocumentLock.EnterScope();

    private void ResetSaveCurrencyCount()
    {
        SaveGold = player.Gold;
        SaveDoller = player.Doller;
        SaveAmazeCard = player.AmazeCard;
        SaveSlot = player.SlotNum;
        SaveBonus = player.BonusNum;
        SaveSuperSlot = OtherCollect.SuperSlotNum;
    }

    private void SaveAll()
    {
        SavePlayer();
        SaveInventory();
        SaveState();
    }

    // To commit a document is the usual ending: a save, then the throttled push.
    private void CommitPlayer()
    {
        SavePlayer();
        syncPlayerEvent.Signal();
    }

    private void CommitInventory()
    {
        SaveInventory();
        syncInventoryEvent.Signal();
    }

    private void CommitState()
    {
        SaveState();
        syncStateEvent.Signal();
    }

    private void CommitAll()
    {
        CommitPlayer();
        CommitInventory();
        CommitState();
    }

    private void ChangePlayer(Action change)
    {
        using var edit = Edit();
        change();
        CommitPlayer();
    }

    private void ChangeState(Action change)
    {
        using var edit = Edit();
        change();
        CommitState();
    }

    private void PushPlayer() => clientService.RaisePushPlayerDataEvent(player.GetMessageBuffer());

    private void PushInventory() => clientService.RaisePushInventoryDataEvent(inventory.GetMessageBuffer());

    private void PushState() => clientService.RaisePushStateDataEvent(state.GetMessageBuffer());
}
