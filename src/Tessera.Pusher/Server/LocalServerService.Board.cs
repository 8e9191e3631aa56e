using static Tessera.Pusher.GameData.GlobalStaticVariable;

namespace Tessera.Pusher.Server;

// The counters behind the board's energy, slots, props and toys, and the board's snapshot.
public sealed partial class LocalServerService
{
    public void AutoRecoverEnergy() => ChangePlayer(() =>
    {
        ReturnHalfOfTheBudgets();

        // Stamped well past the boundary just reached, so that the next start does not count it again.
        OtherCollect.LastLoginUTCDate = TimeUtility.Now.AddHours(1);
    });

    public void FetchShootCoinByReward() => ChangePlayer(() =>
    {
        player.ShootCoinFetchNum++;
        OtherCollect.Engery_all++;
    });

    public void FetchFreeShootCoinWithLessFill() => ChangePlayer(() =>
    {
        CurrencyCollect.ShootCoinFetchNumWithLessFill++;
        OtherCollect.Freecoin_all++;
    });

    /// <summary>Pushed at once: within one spin the wheel reads its next entry back from the mirror.</summary>
    public void UseSlotNoob()
    {
        using var edit = Edit();
        player.SlotNoobNum++;
        SavePlayer();
        PushPlayer();
    }

    public void UseDailyFixSlot() => ChangePlayer(() => player.UseDayFixSlotNum++);

    public void SetDailyFixSlot(int num) => ChangePlayer(() => player.UseDayFixSlotNum = num);

    public void SlotShakeBigDollar() => ChangePlayer(() => player.SlotShakeNum++);

    public void SlotFinish()
    {
        using var edit = Edit();
        CurrencyCollect.Slot_all++;
        CurrencyCollect.Slot_daily++;
        ReportSlot();
        FinishBalanceChange(CurrencyType.Slot, forceSave: false);
    }

    public void BonusEnd() => ChangePlayer(() => player.BonusNum = 0);

    /// <summary>The new count reaches the mirror with the next push of another operation.</summary>
    public void SuperSlotAdd(int count)
    {
        using var edit = Edit();
        OtherCollect.SuperSlotNum += count;
        if (Math.Abs(OtherCollect.SuperSlotNum - SaveSuperSlot) >= perSendSuperSlotInterval)
            SavePlayer();
    }

    public void ClearSuperSlot() => ChangePlayer(() =>
    {
        OtherCollect.SuperSlot_daily++;
        OtherCollect.SuperSlotNum = 0;
        ReportInFirstWeek("superslots", OtherCollect.SuperSlot_daily);
    });

    public void SuperSlotEnd() => ChangePlayer(() => OtherCollect.SuperSlotNum = 0);

    public void UseProp(PropType propType) => ChangePlayer(() =>
    {
        if (propType == PropType.Wall)
            player.FreeWall = false;
        else if (propType == PropType.Shake)
            player.FreeShake = false;
    });

    public void GeneratePropObject()
    {
        using var edit = Edit();
        OtherCollect.Objects_all++;
        SavePlayer();
    }

    public void AddToy(string id) => AddToy(id, 1);

    public void AddToy(string id, int count)
    {
        if (gameData.GetToyItemByID(id) is not { } toy)
            return;

        using var edit = Edit();
        inventory.AddSaveToyCollectData(toy, count);
        OtherCollect.Objects_all++;
        SavePlayer();
        CommitInventory();
        clientService.RaiseReplyModifyToyEvent();
    }

    /// <summary>Trades toys for a level. Tested here, because the mirror that the caller sees lags behind.</summary>
    public void UpgradeSaveToyData(ToyLevelUpItem item, int count)
    {
        int level = inventory.GetToyLevelUpSaveItem(item.levelUpType)?.Level ?? 0;
        if (level >= item.MaxLevel || item.toys.Exists(id => (inventory.GetToySaveItem(id)?.Num ?? 0) < count))
            return;

        using var edit = Edit();
        foreach (string id in item.toys)
            inventory.ExpendSaveToyCollectData(gameData.GetToyItemByID(id), count);
        inventory.UpgradeSaveToyData(item);
        CommitInventory();
    }

    public void SaveEnemyData(List<EnemySaveData> data)
    {
        using var edit = Edit();
        inventory.SaveEnemyData(data);
        SaveInventory();
    }

    /// <summary>Stores the board's items and clocks; the board asks for the saves itself.</summary>
    public void SaveCollectData(List<CollectItemSaveData> data)
    {
        using var edit = Edit();
        state.SaveCollectData(data);

        var now = TimeUtility.Now;
        OtherCollect.OfflineDate = now;
        OtherCollect.GameTime_all += (int)TimeUtility.SecondsSpan(OtherCollect.GameExistDate, now);
        OtherCollect.GameExistDate = now;

        if (FPS.Instance is { } meter)
            AddFps((int)meter.m_Fps);
        if (Board is not null)
            CurrencyCollect.AutoAddShootCoinAlreadyTime = (long)Board.AutoAddShootCoinElapsedTime;
    }

    /// <summary>Keeps a running average of a new player's frame rate.</summary>
    public void AddFps(int fps)
    {
        using var edit = Edit();
        if (IsNewPlayer)
            OtherCollect.Fps = OtherCollect.Fps == 0 ? fps : (OtherCollect.Fps + fps) / 2;
    }
}
