/*
 * Turns calls on the server interface into network messages. Each method passes its own id and its
 * arguments, in declared order, to the inherited Send, which writes the id as 16 bits, writes the
 * arguments one after another, encodes the buffer and hands it to the client. Send adds no
 * argument names or count, so the receiver has to read the same types in the same order. The
 * methods return nothing: Send drops the client's success flag, and answers arrive separately
 * through the handlers of the client hub.
 */
using Id = Tessera.Pusher.Service.Dormant.ServerServiceMsgType;

namespace Tessera.Pusher.Service.Dormant;

/// <summary>Sends each game request to a remote server as one message.</summary>
public sealed class ServerServiceProxy(INetworkClient client) : RequestWriter(client), IServerService
{
    /// <summary>
    /// Strings take the WriteBoxedObject branch of Send; a null would take the WriteObject branch
    /// instead, so callers must keep to the non-null signature.
    /// </summary>
    public void CreateAccount(string username, string password) => Send(Id.CreateAccount, username, password);

    public void Login(string username, string password) => Send(Id.Login, username, password);

    /// <summary>
    /// With no arguments, the message holds just the two bytes of the id before it is encoded.
    /// </summary>
    public void Logout() => Send(Id.Logout);

    public void SetUsername(string username) => Send(Id.SetUsername, username);

    public void SetUserIcon(string icon) => Send(Id.SetUserIcon, icon);

    public void GetPlayerData() => Send(Id.GetPlayerData);

    public void GetInventoryData() => Send(Id.GetInventoryData);

    public void GetStateData() => Send(Id.GetStateData);

    public void BuyShopItem(string id) => Send(Id.BuyShopItem, id);

    public void BuyItem(ItemType itemType, string itemID, bool isViewAds) =>
        Send(Id.BuyItem, itemType, itemID, isViewAds);

    public void SelectCharacter(ItemType itemType, string itemID) => Send(Id.SelectCharacter, itemType, itemID);

    public void StartStoryLevel(int levelID) => Send(Id.StartStoryLevel, levelID);

    /// <summary>
    /// LevelEndMessage is a class, so Send passes it to WriteObject; null is allowed and takes the
    /// same path.
    /// </summary>
    public void EndStoryLevel(LevelEndMessage? message) => Send(Id.EndStoryLevel, message);

    public void StartEndlessLevel(string levelID) => Send(Id.StartEndlessLevel, levelID);

    public void EndEndlessLevel(LevelEndMessage? message) => Send(Id.EndEndlessLevel, message);

    public void SetTutorialState(int stateCount) => Send(Id.SetTutorialState, stateCount);

    public void GetTutorialState() => Send(Id.GetTutorialState);

    public void SetTutorialFlag(uint flag) => Send(Id.SetTutorialFlag, flag);

    public void GetTutorialFlag() => Send(Id.GetTutorialFlag);

    public void ClaimDailyReward(int day) => Send(Id.ClaimDailyReward, day);

    public void ClaimDailyMission(int missionID) => Send(Id.ClaimDailyMission, missionID);

    public void ClaimPlayerLevelReward(int newPlayerLevel) => Send(Id.ClaimPlayerLevelReward, newPlayerLevel);

    public void ModifyLevelState(int id) => Send(Id.ModifyLevelState, id);

    /// <summary>
    /// The ints and bools are boxed on their way into the argument span and written with
    /// WriteBoxedObject. The two bools are neighbours, so swapping them would still compile and
    /// would send their meanings exchanged.
    /// </summary>
    public void ModifyLevelStateDetail(int id, bool isNew, bool isUnlock, int starNum) =>
        Send(Id.ModifyLevelStateDetail, id, isNew, isUnlock, starNum);

    public void ModifyUnlockLevel(int levelIndex) => Send(Id.ModifyUnlockLevel, levelIndex);

    /// <summary>
    /// A null id is sent as an empty string, which keeps it on the string branch of Send. A null
    /// shop item is not replaced and goes to WriteObject.
    /// </summary>
    public void OpenGachaBox(ShopItemData? shopItem, string? id) => Send(Id.OpenGachaBox, shopItem, id ?? "");

    public void AddPlayerEmpircle(int empircle) => Send(Id.AddPlayerEmpircle, empircle);

    public void FetchFreeGachaBox() => Send(Id.FetchFreeGachaBox);

    public void FetchLuckyPlateReward(LuckyPlateItem item) => Send(Id.FetchLuckyPlateReward, item);

    /// <summary>
    /// DateTime is a value type, so it goes out through WriteBoxedObject, as the string does.
    /// </summary>
    public void ModifyFreeGold(string id, DateTime date) => Send(Id.ModifyFreeGold, id, date);

    public void ModifyPlayerIconAndName(string icon, string name) => Send(Id.ModifyPlayerIconAndName, icon, name);

    public void RefreshRank(RankDataMessage datas) => Send(Id.RefreshRank, datas);

    public void ModifyMoney(CurrencyType currency, double amount) => Send(Id.ModifyMoney, currency, amount);

    public void AddByNewGachaBoxConfig(NewGachaBoxConfig config) => Send(Id.AddByNewGachaBoxConfig, config);

    public void ModifiResetData() => Send(Id.ModifiResetData);

    public void SpendFragment(CurrencyType currency, double amount) => Send(Id.SpendFragment, currency, amount);

    /// <summary>
    /// The whole list is one argument, written by a single WriteObject call; Send does not spread
    /// its elements over the message as separate arguments.
    /// </summary>
    public void SaveEnemyData(List<EnemySaveData> data) => Send(Id.SaveEnemyData, data);

    public void SaveCollectData(List<CollectItemSaveData> data) => Send(Id.SaveCollectData, data);

    public void BonusEnd() => Send(Id.BonusEnd);

    public void AddToy(string id) => Send(Id.AddToy, id);

    public void UseProp(PropType propType) => Send(Id.UseProp, propType);

    public void UseSlotNoob() => Send(Id.UseSlotNoob);

    public void UseDailyFixSlot() => Send(Id.UseDailyFixSlot);

    public void SetDailyFixSlot(int num) => Send(Id.SetDailyFixSlot, num);

    public void FisrLogin() => Send(Id.FisrLogin);

    public void FetchShootCoinByReward() => Send(Id.FetchShootCoinByReward);

    public void RateFiveStars() => Send(Id.RateFiveStars);

    public void TouristStateChange(TouristState state) => Send(Id.TouristStateChange, state);

    public void SlotFinish() => Send(Id.SlotFinish);

    public void RvFinish() => Send(Id.RvFinish);

    public void SetPlayerIsCheater(bool isCheater) => Send(Id.SetPlayerIsCheater, isCheater);

    public void SendRecordToServer() => Send(Id.SendRecordToServer);

    public void ChangeRateState() => Send(Id.ChangeRateState);

    public void SlotShakeBigDollar() => Send(Id.SlotShakeBigDollar);

    public void FetchFreeShootCoinWithLessFill() => Send(Id.FetchFreeShootCoinWithLessFill);

    public void SpendFragmentByExtraInfo(CurrencyType currency, double amount, string extra) =>
        Send(Id.SpendFragmentByExtraInfo, currency, amount, extra);

    public void CopyReddemID(string id) => Send(Id.CopyReddemID, id);

    public void ShowChrismasActivity() => Send(Id.ShowChrismasActivity);

    public void AutoPopSigninPanelFinish() => Send(Id.AutoPopSigninPanelFinish);
}
