/*
 * Stores the values that State reads and writes, laid out under the same Masked and Trailing
 * numbers as StateMessage. Its dictionaries are plain ones that announce nothing themselves.
 */
namespace Tessera.Pusher.Documents;

/// <summary>The storage of the state document: the sending twin of <see cref="StateMessage"/>.</summary>
public sealed class StateMessageEx : MessageRecord
{
    /// <summary>
    /// Masked and Trailing count separately, each from 0, so a counter and a dictionary may carry
    /// the same number.
    /// </summary>
    [Masked(0)] public int UnlockedLevelChapters { get; set => Set(ref field, value); }
    [Masked(1)] public int ChallengeLevelChapters { get; set => Set(ref field, value); }

    /// <summary>
    /// The setters let a whole dictionary be swapped, but they bypass Set, unlike the counters.
    /// Each starts empty, so State can look up entries before anything has been stored.
    /// </summary>
    [Trailing(0)] public Dictionary<int, LevelChapterState> LevelChapterStates { get; set; } = [];
    [Trailing(1)] public Dictionary<int, LevelState> LevelStates { get; set; } = [];
    [Trailing(2)] public Dictionary<int, MissionMessage> AvatarMissions { get; set; } = [];
    [Trailing(3)] public Dictionary<string, AdvertisementItemState> AdItemStates { get; set; } = [];
    [Trailing(4)] public Dictionary<int, MissionMessage> DailyMissions { get; set; } = [];
    [Trailing(5)] public Dictionary<int, LevelMissionMessage> AchievementMissions { get; set; } = [];
    [Trailing(6)] public Dictionary<int, MissionMessage> PlayerLevelMissions { get; set; } = [];
    [Trailing(7)] public Dictionary<string, GachaWeightItem> GachaWeightItems { get; set; } = [];
    [Trailing(8)] public Dictionary<int, BattleGachaBoxItem> BattleGachaBoxItems { get; set; } = [];
    [Trailing(9)] public Dictionary<string, FreeGlodRewardItem> FreeGlodRewardItems { get; set; } = [];
    [Trailing(10)] public Dictionary<int, RankItemData> RankDataItems { get; set; } = [];
    [Trailing(11)] public Dictionary<int, CollectItemSaveData> CollectItemSaveItems { get; set; } = [];
}
