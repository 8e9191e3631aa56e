namespace Tessera.Pusher.Server;

// The gacha box, the sign-in calendar, the lucky wheel and free gold.
public sealed partial class LocalServerService
{
    /// <summary>Draws a box's rewards; each is granted when the player opens it. Without an offer it is free.</summary>
    public void OpenGachaBox(ShopItemData? shopItem, string? id)
    {
        using var edit = Edit();
        if (DrawGachaBox(id) is not { } drawn)
        {
            clientService.RaiseReplyOpenGachaBoxEvent(GachaboxResult.InvalidItemID, null);
            return;
        }

        if (shopItem is not null && !CanAfford(shopItem.Currency, shopItem.IntPrice))
        {
            clientService.RaiseReplyOpenGachaBoxEvent(GachaboxResult.NotEnoughMoney, null);
            return;
        }

        if (shopItem is not null)
            Spend(shopItem.Currency, shopItem.IntPrice);
        CommitAll();
        clientService.RaiseReplyOpenGachaBoxEvent(GachaboxResult.Success, drawn);
        clientService.RaiseReplyModifyMoneyEvent(ModifyResult.Success);
    }

    /// <summary>Draws by weight; the first entry owns the top of the range.</summary>
    public NewGachaBoxConfig? RandomGachaRaity(List<RewardItem> entries)
    {
        int remaining = entries.Sum(entry => entry.Weight);
        int roll = random.Next(remaining);
        var drawn = entries.Find(entry => (remaining -= entry.Weight) <= roll);
        return drawn is null ? null : gameData.GetGachaBoxItemData(drawn.gachaBoxId);
    }

    /// <summary>Grants a drawn reward if it is a currency; no other kind is granted.</summary>
    public void AddByNewGachaBoxConfig(NewGachaBoxConfig config)
    {
        using var edit = Edit();
        bool isCurrency = config.ItemRef.ItemType == ItemType.Currency;
        bool isCredited = isCurrency
            && gameData.GetCurrencyItemData(config.ItemRef.ItemID) is { } row
            && AddMoney(row.CurrencyType, (double)row.Amount * config.Count);
        CommitPlayer();
        CommitInventory();
        if (isCurrency)
            clientService.RaiseReplyModifyMoneyEvent(isCredited ? ModifyResult.Success : ModifyResult.Fail);
    }

    public void ClaimDailyReward(int day)
    {
        // The claim runs to its end inside this scope, so no save holds the rewards without the claimed day.
        using var edit = Edit();
        ClaimDailyRewardEx(day).Forget();
    }

    /// <summary>Starts the count of days anew once the week is over.</summary>
    public void ResetDailyReward() => ChangePlayer(() =>
    {
        var (last, now) = (player.LastSignTime, TimeUtility.Now);
        if (player.SignDays >= LastSignInDay && last < now && !TimeUtility.IsSameDay(now, last))
            player.SignDays = 0;
    });

    public void FetchLuckyPlateReward(LuckyPlateItem item) => ModifyMoney(item.currencyType, item.count);

    public void ModifyFreeLuckyCoin(int count)
    {
        ChangePlayer(() => OtherCollect.FreeLuckyPlate += count);

        // The wheel pauses the game and with it the delayed push; reopened at once, it would offer a spent coin.
        if (count < 0)
            PushPlayer();
    }

    /// <summary>True when the countdown has granted a free spin, false when that spin was used.</summary>
    public void ModifyFreeLucky(bool isFreeLucky)
    {
        using var edit = Edit();
        if (isFreeLucky)
        {
            OtherCollect.FreeNumByCounDown++;
            OtherCollect.FreeSpin_daily++;
            ReportInFirstWeek("freeSpin", OtherCollect.FreeSpin_daily);
        }
        else
        {
            OtherCollect.FreeLuckyPlayeDate = TimeUtility.Now;
        }

        OtherCollect.IsFreeLuckyPlate = isFreeLucky;
        SavePlayer();
        PushPlayer();
        EventManager.Instance?.TriggerEvent(new FreeLuckyPlateChange { isFreeLuckyPlate = isFreeLucky });
    }

    public void FreeLuckPlayeByRv() => ChangePlayer(() =>
    {
        OtherCollect.RvPlateNum++;
        OtherCollect.RvSpin_daily++;
        ReportInFirstWeek("RVSpin", OtherCollect.RvSpin_daily);
    });

    public void ModifyFreeGold(string id, DateTime date)
    {
        if (string.IsNullOrEmpty(id) || gameData.GetFreeGoldReward(id) is not { } row)
        {
            clientService.RaiseRelayModifyFreeGoldEvent(id, ModifyResult.Fail);
            return;
        }

        using var edit = Edit();
        bool wasTaken = state.FreeGlodRewardItems.ContainsKey(id);
        state.AddFreeGoldReward(id, date);
        AddMoney(row.Currency, row.count);
        CommitState();
        CommitPlayer();
        clientService.RaiseRelayModifyFreeGoldEvent(id, wasTaken ? ModifyResult.Success : ModifyResult.Add);
        clientService.RaiseReplyModifyMoneyEvent(ModifyResult.Success);
    }

    private GachaReplyMessage? DrawGachaBox(string? id)
    {
        if (id is null || gameData.GetGachaBoxRarityItemData(id) is not { rewardItems.Count: > 0 } box)
            return null;

        var drawn = new GachaReplyMessage { rarityGachaBoxID = id };
        for (int i = 0; i < box.rewardNum; i++)
        {
            if (RandomGachaRaity(box.rewardItems) is not { } reward)
                return null;
            drawn.rewards.Add(reward.ItemID);
        }

        return drawn;
    }

    private async Task ClaimDailyRewardEx(int day)
    {
        bool isClaimed = CurrencyCollect.SignDays.Contains(day);
        if (!isClaimed)
            AnalyticsManager.Instance?.SendEvent(new SignDay(day));
        if (isClaimed || gameData.GetDailyRewardData(day) is not { } row)
        {
            clientService.RaiseReplyClaimDailyRewardEvent(DailyRewardResult.AlreadyClaimed, null);
            return;
        }

        // The reply lists the row's amounts, also when twice as much is granted.
        var reply = new RewardReplyMessage { day = day };
        foreach (var reward in row.Rewards)
        {
            reply.Rewards.Add(new Reward(reward.GetItemRef(), reward.Amount));
            int factor = reward.ItemType == ItemType.Currency && StringConstants.isDoubleRewardDaily ? 2 : 1;
            await AddItem(reward.ItemType, reward.ItemID, factor * reward.Amount);
        }

        StringConstants.isDoubleRewardDaily = false;
        MarkDayClaimed(day);
        clientService.RaiseReplyClaimDailyRewardEvent(DailyRewardResult.Success, reply);
    }

    private void MarkDayClaimed(int day)
    {
        using var edit = Edit();
        CurrencyCollect.SignDays.Add(day);
        player.LastSignTime = TimeUtility.Now;
        SaveAll();
        PushPlayer();
        PushInventory();
        PushState();
    }
}
