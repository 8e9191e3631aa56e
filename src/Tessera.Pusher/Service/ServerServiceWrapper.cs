/*
 * Defers calls to the local server service by wrapping each one, with its arguments, in an action
 * and queuing it. SendMessage fills the write queue; Drain swaps the two queues and runs what had
 * gathered, in the order of the calls. The request methods all follow this one pattern and check
 * nothing themselves, so validation is left to the service. They return before the work is done,
 * and a caller gets neither a result nor an exception from them. The queues have no lock, so
 * requests and drains belong on one thread.
 */
namespace Tessera.Pusher.Service;

/// <summary>The request queue: a request never runs inside the call that made it, but at the next drain.</summary>
public sealed class ServerServiceWrapper(ILocalServerService serverService) : IServerService
{
    /// <summary>
    /// The two queues trade places at each swap, so neither field stands for a fixed queue object.
    /// </summary>
    private Queue<Action> readQueue = new();
    private Queue<Action> writeQueue = new();

    /// <summary>
    /// Calls made through this property skip the queue: they run at once, ahead of requests still
    /// waiting, and their exceptions reach the caller.
    /// </summary>
    public ILocalServerService Server => serverService;

    /// <summary>
    /// The action runs later, so whatever it captures must still be valid at the next drain.
    /// </summary>
    public void SendMessage(Action request) => writeQueue.Enqueue(request);

    /// <summary>Hands over the requests made so far; later ones collect in the other queue.</summary>
    public Queue<Action> GetQueue()
    {
        (readQueue, writeQueue) = (writeQueue, readQueue);
        // The caller must empty this queue before the next swap. Otherwise the leftovers land in
        // the write queue and run only after requests that were made later than they were.
        return readQueue;
    }

    /// <summary>Runs the requests made so far, in order; one that fails is logged and holds up no other.</summary>
    public void Drain()
    {
        // Swapping first bounds the loop: a request that makes another one adds it to the other
        // queue, where it waits for the next drain. If A queues B while it runs, this drain ends
        // after A, and B runs in the following one.
        var requests = GetQueue();
        while (requests.TryDequeue(out var request))
            EngineLog.Guard(request);
    }

    public void CreateAccount(string username, string password) =>
        SendMessage(() => serverService.CreateAccount(username, password));

    /// <summary>
    /// Can be called straight after CreateAccount, without waiting: both run in the same drain, the
    /// account first. Login runs even if the creation failed, as no request depends on the outcome
    /// of another.
    /// </summary>
    public void Login(string username, string password) => SendMessage(() => serverService.Login(username, password));

    public void Logout() => SendMessage(serverService.Logout);

    public void SetUsername(string username) => SendMessage(() => serverService.SetUsername(username));

    public void SetUserIcon(string icon) => SendMessage(() => serverService.SetUserIcon(icon));

    /// <summary>
    /// Returns nothing in spite of its name. Its place in the queue decides what it sees: asked for
    /// after a ModifyMoney, it runs when that change has been tried.
    /// </summary>
    public void GetPlayerData() => SendMessage(serverService.GetPlayerData);

    public void GetInventoryData() => SendMessage(serverService.GetInventoryData);

    public void GetStateData() => SendMessage(serverService.GetStateData);

    public void BuyShopItem(string id) => SendMessage(() => serverService.BuyShopItem(id));

    public void BuyItem(ItemType itemType, string itemID, bool isViewAds) =>
        SendMessage(() => serverService.BuyItem(itemType, itemID, isViewAds));

    public void SelectCharacter(ItemType itemType, string itemID) =>
        SendMessage(() => serverService.SelectCharacter(itemType, itemID));

    public void StartStoryLevel(int levelID) => SendMessage(() => serverService.StartStoryLevel(levelID));

    /// <summary>
    /// A null message is passed on as it is, so the service has to cope with it.
    /// </summary>
    public void EndStoryLevel(LevelEndMessage? message) => SendMessage(() => serverService.EndStoryLevel(message));

    public void StartEndlessLevel(string levelID) => SendMessage(() => serverService.StartEndlessLevel(levelID));

    public void EndEndlessLevel(LevelEndMessage? message) => SendMessage(() => serverService.EndEndlessLevel(message));

    public void SetTutorialState(int stateCount) => SendMessage(() => serverService.SetTutorialState(stateCount));

    public void GetTutorialState() => SendMessage(serverService.GetTutorialState);

    public void SetTutorialFlag(uint flag) => SendMessage(() => serverService.SetTutorialFlag(flag));

    public void GetTutorialFlag() => SendMessage(serverService.GetTutorialFlag);

    public void ClaimDailyReward(int day) => SendMessage(() => serverService.ClaimDailyReward(day));

    public void ClaimDailyMission(int missionID) => SendMessage(() => serverService.ClaimDailyMission(missionID));

    public void ClaimPlayerLevelReward(int newPlayerLevel) =>
        SendMessage(() => serverService.ClaimPlayerLevelReward(newPlayerLevel));

    public void ModifyLevelState(int id) => SendMessage(() => serverService.ModifyLevelState(id));

    public void ModifyLevelStateDetail(int id, bool isNew, bool isUnlock, int starNum) =>
        SendMessage(() => serverService.ModifyLevelStateDetail(id, isNew, isUnlock, starNum));

    public void ModifyUnlockLevel(int levelIndex) => SendMessage(() => serverService.ModifyUnlockLevel(levelIndex));

    /// <summary>
    /// Both arguments may be null and are handed on unchanged.
    /// </summary>
    public void OpenGachaBox(ShopItemData? shopItem, string? id) =>
        SendMessage(() => serverService.OpenGachaBox(shopItem, id));

    public void AddPlayerEmpircle(int empircle) => SendMessage(() => serverService.AddPlayerEmpircle(empircle));

    public void FetchFreeGachaBox() => SendMessage(serverService.FetchFreeGachaBox);

    public void FetchLuckyPlateReward(LuckyPlateItem item) =>
        SendMessage(() => serverService.FetchLuckyPlateReward(item));

    /// <summary>
    /// The date is the one given at the time of the request, however late the drain comes.
    /// </summary>
    public void ModifyFreeGold(string id, DateTime date) => SendMessage(() => serverService.ModifyFreeGold(id, date));

    public void ModifyPlayerIconAndName(string icon, string name) =>
        SendMessage(() => serverService.ModifyPlayerIconAndName(icon, name));

    public void RefreshRank(RankDataMessage datas) => SendMessage(() => serverService.RefreshRank(datas));

    public void ModifyMoney(CurrencyType currency, double amount) =>
        SendMessage(() => serverService.ModifyMoney(currency, amount));

    public void AddByNewGachaBoxConfig(NewGachaBoxConfig config) =>
        SendMessage(() => serverService.AddByNewGachaBoxConfig(config));

    /// <summary>
    /// Takes its turn like the others: requests made before it still run first, and those made
    /// after it act on what it leaves behind.
    /// </summary>
    public void ModifiResetData() => SendMessage(serverService.ModifiResetData);

    public void SpendFragment(CurrencyType currency, double amount) =>
        SendMessage(() => serverService.SpendFragment(currency, amount));

    /// <summary>
    /// Only the reference is queued, not a copy of the list. What the caller adds or removes before
    /// the drain is therefore passed on as well, so a list that is reused needs a copy. The same
    /// holds for SaveCollectData and for message objects.
    /// </summary>
    public void SaveEnemyData(List<EnemySaveData> data) => SendMessage(() => serverService.SaveEnemyData(data));

    public void SaveCollectData(List<CollectItemSaveData> data) =>
        SendMessage(() => serverService.SaveCollectData(data));

    public void BonusEnd() => SendMessage(serverService.BonusEnd);

    public void AddToy(string id) => SendMessage(() => serverService.AddToy(id));

    public void UseProp(PropType propType) => SendMessage(() => serverService.UseProp(propType));

    /// <summary>
    /// Equal requests are not merged: three calls before a drain reach the service three times.
    /// </summary>
    public void UseSlotNoob() => SendMessage(serverService.UseSlotNoob);

    public void UseDailyFixSlot() => SendMessage(serverService.UseDailyFixSlot);

    /// <summary>
    /// The number is captured by value. Of two calls with 3 and then 5, both run, and the 5 comes
    /// last.
    /// </summary>
    public void SetDailyFixSlot(int num) => SendMessage(() => serverService.SetDailyFixSlot(num));

    public void FisrLogin() => SendMessage(serverService.FisrLogin);

    public void FetchShootCoinByReward() => SendMessage(serverService.FetchShootCoinByReward);

    public void RateFiveStars() => SendMessage(serverService.RateFiveStars);

    public void TouristStateChange(TouristState state) => SendMessage(() => serverService.TouristStateChange(state));

    public void SlotFinish() => SendMessage(serverService.SlotFinish);

    public void RvFinish() => SendMessage(serverService.RvFinish);

    public void SetPlayerIsCheater(bool isCheater) => SendMessage(() => serverService.SetPlayerIsCheater(isCheater));

    public void SendRecordToServer() => SendMessage(serverService.SendRecordToServer);

    public void ChangeRateState() => SendMessage(serverService.ChangeRateState);

    public void SlotShakeBigDollar() => SendMessage(serverService.SlotShakeBigDollar);

    public void FetchFreeShootCoinWithLessFill() => SendMessage(serverService.FetchFreeShootCoinWithLessFill);

    public void SpendFragmentByExtraInfo(CurrencyType currency, double amount, string extra) =>
        SendMessage(() => serverService.SpendFragmentByExtraInfo(currency, amount, extra));

    public void CopyReddemID(string id) => SendMessage(() => serverService.CopyReddemID(id));

    public void ShowChrismasActivity() => SendMessage(serverService.ShowChrismasActivity);

    public void AutoPopSigninPanelFinish() => SendMessage(serverService.AutoPopSigninPanelFinish);
}
