/*
 * Keeps the server side of the progress document on top of a StateMessageEx that holds the pushed
 * values. Property getters read straight from that message, while setters go through Forward with
 * a bit number that belongs to one property. The methods below mostly edit single entries inside
 * the dictionaries and so bypass those setters; only SaveCollectData assigns a whole dictionary.
 * TutorialState and TutorialFlag live outside the message.
 */
namespace Tessera.Pusher.Documents;

/// <summary>The server's progress document: levels, missions, rewards, the tutorial and the saved board.</summary>
public sealed class State : Document<StateMessageEx>
{
    private static readonly ILogger logger = new EngineLogger(typeof(State));

    /// <summary>
    /// Handed to Refill at each SaveCollectData call, so one dictionary serves every save.
    /// </summary>
    private readonly Dictionary<int, CollectItemSaveData> tmpCollectData = [];

    /// <summary>The tutorial stage reached; saved, never pushed.</summary>
    public int TutorialState { get; set; }

    /// <summary>The tutorial's condition bits; saved, never pushed.</summary>
    public uint TutorialFlag { get; set; }

    /// <summary>
    /// Bits 0 to 11 follow the Trailing numbers of the dictionaries in StateMessageEx; a new
    /// property needs a bit of its own.
    /// </summary>
    public Dictionary<int, LevelChapterState> LevelChapterStates
    {
        get => Message.LevelChapterStates;
        set => Forward(value, bit: 0);
    }

    public Dictionary<int, LevelState> LevelStates
    {
        get => Message.LevelStates;
        set => Forward(value, bit: 1);
    }

    public Dictionary<int, MissionMessage> AvatarMissions
    {
        get => Message.AvatarMissions;
        set => Forward(value, bit: 2);
    }

    public Dictionary<string, AdvertisementItemState> AdItemStates
    {
        get => Message.AdItemStates;
        set => Forward(value, bit: 3);
    }

    public Dictionary<int, MissionMessage> DailyMissions
    {
        get => Message.DailyMissions;
        set => Forward(value, bit: 4);
    }

    public Dictionary<int, LevelMissionMessage> AchievementMissions
    {
        get => Message.AchievementMissions;
        set => Forward(value, bit: 5);
    }

    public Dictionary<int, MissionMessage> PlayerLevelMissions
    {
        get => Message.PlayerLevelMissions;
        set => Forward(value, bit: 6);
    }

    public Dictionary<string, GachaWeightItem> GachaWeightItems
    {
        get => Message.GachaWeightItems;
        set => Forward(value, bit: 7);
    }

    public Dictionary<int, BattleGachaBoxItem> BattleGachaBoxItems
    {
        get => Message.BattleGachaBoxItems;
        set => Forward(value, bit: 8);
    }

    public Dictionary<string, FreeGlodRewardItem> FreeGlodRewardItems
    {
        get => Message.FreeGlodRewardItems;
        set => Forward(value, bit: 9);
    }

    public Dictionary<int, RankItemData> RankDataItems
    {
        get => Message.RankDataItems;
        set => Forward(value, bit: 10);
    }

    /// <summary>The items on the board, by their position in the saved list.</summary>
    public Dictionary<int, CollectItemSaveData> CollectItemSaveItems
    {
        get => Message.CollectItemSaveItems;
        set => Forward(value, bit: 11);
    }

    /// <summary>
    /// The two counters take bits 12 and 13, after the dictionaries, although the message itself
    /// numbers them Masked 0 and 1.
    /// </summary>
    public int UnlockedLevelChapters { get => Message.UnlockedLevelChapters; set => Forward(value, bit: 12); }

    public int ChallengeLevelChapters { get => Message.ChallengeLevelChapters; set => Forward(value, bit: 13); }

    /// <summary>
    /// Looks in LevelChapterStates, not LevelStates, so the ID must be a chapter's; an unknown one
    /// gives null.
    /// </summary>
    public LevelChapterState? GetLevelState(int levelID) => LevelChapterStates.GetValueOrDefault(levelID);

    public MissionMessage? GetDailyMission(int missionID) => DailyMissions.GetValueOrDefault(missionID);

    /// <summary>Sets how far a level has come; a finished level stays finished.</summary>
    public void ModifyLevelState(int levelID, LevelUnlockState unlockState)
    {
        // An unknown level starts from a new record, which enters the dictionary only at the end
        // of the method.
        var level = LevelStates.GetValueOrDefault(levelID) ?? new LevelState { LevelID = levelID };
        if (level.UnlockState == LevelUnlockState.Finish)
            return;

        level.UnlockState = unlockState;
        // The entry is replaced by the result of Clone, so the dictionary does not go on holding
        // the instance that was changed above.
        LevelStates[levelID] = JsonExtension.Clone(level);
    }

    /// <summary>
    /// Despite the shared name, this overload works on chapters. It overwrites all three values, so
    /// a caller must pass on whatever it wants to keep.
    /// </summary>
    public void ModifyLevelState(int chapterID, bool isNew, bool isUnlock, int starNumber)
    {
        var chapter = GetLevelState(chapterID) ?? new LevelChapterState { LevelChapterID = chapterID };
        chapter.IsUnlock = isUnlock;
        chapter.IsNew = isNew;
        chapter.LevelChapterStarNumber = starNumber;
        LevelChapterStates[chapterID] = JsonExtension.Clone(chapter);
    }

    /// <summary>Unlocks a known chapter afresh, without stars; an unknown one is entered as locked.</summary>
    public void ModifyLevelState(int chapterID)
    {
        var known = GetLevelState(chapterID);
        // The new mark survives and the stars do not: a known chapter with IsNew set and 3 stars
        // ends up new, unlocked and with 0 stars. An unknown ID gives false, false and 0.
        ModifyLevelState(chapterID, isNew: known is { IsNew: true }, isUnlock: known is not null, starNumber: 0);
    }

    public void AddFreeGoldReward(string id, DateTime date)
    {
        // TryAdd leaves an existing entry alone, so a repeated ID only gets a later date, and the
        // lookup on the next line cannot miss.
        FreeGlodRewardItems.TryAdd(id, new FreeGlodRewardItem { Id = id });
        FreeGlodRewardItems[id].LastFetchDate = date;
    }

    /// <summary>
    /// The index is both the key and a field of the box, and a box already at that index is
    /// replaced.
    /// </summary>
    public void AddBattleGachaBox(int index, string boxID, DateTime unlockDate) =>
        BattleGachaBoxItems[index] = new BattleGachaBoxItem { Index = index, ItemID = boxID, UnlockDate = unlockDate };

    public void DelBattleGachaBox(int index)
    {
        // Removing an index that holds no box changes nothing and only leaves a warning in the
        // log.
        if (!BattleGachaBoxItems.Remove(index))
            logger.Warn("Invalid index key {0}", index);
    }

    /// <summary>
    /// The key is the item's position, not an ID, so equal items stay separate entries. The
    /// assignment goes through the setter and thus through Forward.
    /// </summary>
    public void SaveCollectData(IEnumerable<CollectItemSaveData> items) =>
        CollectItemSaveItems = Refill(tmpCollectData, items, (_, position) => position);

    /// <summary>Nothing in this document belongs to a single run, so a reset keeps all of it.</summary>
    public void Reset()
    {
    }
}
