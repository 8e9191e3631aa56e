/*
 * Declares the requests that game code can make without knowing where the server runs.
 * ServerServiceProxy implements them as network messages, while ILocalServerService extends the
 * same set for a server on the device. The methods return nothing, so a caller must not expect a
 * result from the call itself.
 */
namespace Tessera.Pusher.Service;

/// <summary>The one-way requests of the game server, which answers through <see cref="ClientService"/>.</summary>
public interface IServerService
{
    void CreateAccount(string username, string password);

    void Login(string username, string password);

    void Logout();

    void SetUsername(string username);

    void SetUserIcon(string icon);

    void GetPlayerData();

    void GetInventoryData();

    void GetStateData();

    void BuyShopItem(string id);

    void BuyItem(ItemType itemType, string itemID, bool isViewAds);

    void SelectCharacter(ItemType itemType, string itemID);

    void StartStoryLevel(int levelID);

    /// <summary>
    /// Null is part of the contract, so an implementation has to accept an ending without a
    /// message.
    /// </summary>
    void EndStoryLevel(LevelEndMessage? message);

    void StartEndlessLevel(string levelID);

    void EndEndlessLevel(LevelEndMessage? message);

    void SetTutorialState(int stateCount);

    void GetTutorialState();

    void SetTutorialFlag(uint flag);

    void GetTutorialFlag();

    void ClaimDailyReward(int day);

    /// <summary>
    /// The state mirror sends this for a mission that is done and not yet claimed, after
    /// remembering its cell.
    /// </summary>
    void ClaimDailyMission(int missionID);

    void ClaimPlayerLevelReward(int newPlayerLevel);

    void ModifyLevelState(int id);

    void ModifyLevelStateDetail(int id, bool isNew, bool isUnlock, int starNum);

    void ModifyUnlockLevel(int levelIndex);

    /// <summary>
    /// Both arguments may be null; the network implementation sends a null id as an empty string,
    /// so the two cannot be told apart at the other end.
    /// </summary>
    void OpenGachaBox(ShopItemData? shopItem, string? id);

    void AddPlayerEmpircle(int empircle);

    void FetchFreeGachaBox();

    void FetchLuckyPlateReward(LuckyPlateItem item);

    void ModifyFreeGold(string id, DateTime date);

    void ModifyPlayerIconAndName(string icon, string name);

    void RefreshRank(RankDataMessage datas);

    void ModifyMoney(CurrencyType currency, double amount);

    void AddByNewGachaBoxConfig(NewGachaBoxConfig config);

    void ModifiResetData();

    void SpendFragment(CurrencyType currency, double amount);

    void SaveEnemyData(List<EnemySaveData> data);

    void SaveCollectData(List<CollectItemSaveData> data);

    void BonusEnd();

    /// <summary>
    /// Carries no count; the overload that takes one is declared by the local server interface.
    /// </summary>
    void AddToy(string id);

    void UseProp(PropType propType);

    void UseSlotNoob();

    void UseDailyFixSlot();

    void SetDailyFixSlot(int num);

    void FisrLogin();

    void FetchShootCoinByReward();

    void RateFiveStars();

    void TouristStateChange(TouristState state);

    void SlotFinish();

    void RvFinish();

    void SetPlayerIsCheater(bool isCheater);

    void SendRecordToServer();

    void ChangeRateState();

    void SlotShakeBigDollar();

    void FetchFreeShootCoinWithLessFill();

    void SpendFragmentByExtraInfo(CurrencyType currency, double amount, string extra);

    void CopyReddemID(string id);

    void ShowChrismasActivity();

    void AutoPopSigninPanelFinish();
}
