/*
 * Holds the receiving side of the state document, with the same members and the same Masked and
 * Trailing numbers as StateMessageEx. Those numbers pair the two classes, so a member added, moved
 * or retyped in one needs the same change in the other.
 */
namespace Tessera.Pusher.Documents;

/// <summary>The client copy of the state document, whose dictionaries announce what arrives.</summary>
public sealed class StateMessage : MessageRecord
{
    /// <summary>
    /// The counters go through Set, whereas a dictionary reports changes to its own content.
    /// </summary>
    [Masked(0)] public int UnlockedLevelChapters { get; set => Set(ref field, value); }
    [Masked(1)] public int ChallengeLevelChapters { get; set => Set(ref field, value); }

    /// <summary>
    /// Without a setter, each dictionary stays the same instance for the life of the message, so a
    /// subscriber need not attach again when entries change.
    /// </summary>
    [Trailing(0)] public ObservableDictionary<int, LevelChapterState> LevelChapterStates { get; } = [];
    [Trailing(1)] public ObservableDictionary<int, LevelState> LevelStates { get; } = [];
    [Trailing(2)] public ObservableDictionary<int, MissionMessage> AvatarMissions { get; } = [];
    [Trailing(3)] public ObservableDictionary<string, AdvertisementItemState> AdItemStates { get; } = [];
    [Trailing(4)] public ObservableDictionary<int, MissionMessage> DailyMissions { get; } = [];
    [Trailing(5)] public ObservableDictionary<int, LevelMissionMessage> AchievementMissions { get; } = [];
    [Trailing(6)] public ObservableDictionary<int, MissionMessage> PlayerLevelMissions { get; } = [];
    [Trailing(7)] public ObservableDictionary<string, GachaWeightItem> GachaWeightItems { get; } = [];
    [Trailing(8)] public ObservableDictionary<int, BattleGachaBoxItem> BattleGachaBoxItems { get; } = [];
    [Trailing(9)] public ObservableDictionary<string, FreeGlodRewardItem> FreeGlodRewardItems { get; } = [];
    [Trailing(10)] public ObservableDictionary<int, RankItemData> RankDataItems { get; } = [];
    [Trailing(11)] public ObservableDictionary<int, CollectItemSaveData> CollectItemSaveItems { get; } = [];
}
