/*
 * Answers lookups for levels, free gifts, player levels and ladders, whose callers must be ready
 * for null. Most go through Find and warn on a miss, the player level and mission lookups and the
 * ladder group miss silently, and the other ladder lookups log through EngineLog.
 * GetPlayerRankIndex reads no index at all and draws a new number on each call, so a caller that
 * needs a stable rank has to keep the result.
 */
namespace Tessera.Pusher.GameData;

// No table ships for these indexes, so their lookups miss.
public sealed partial class GameDataSet
{
    public readonly List<string> headIconList = [];
    public readonly OrderedDictionary<int, LevelData> levelDataDictionary = [];
    /// <summary>
    /// Holds the same row type as levelDataDictionary under another int key, so the compiler can't
    /// tell a level ID from an index.
    /// </summary>
    public readonly OrderedDictionary<int, LevelData> levelDataIndexKeyDictionary = [];
    public readonly OrderedDictionary<LevelCategory, LevelModeData> levelModelDataIndexKeyDictionary = [];
    public readonly OrderedDictionary<int, FreeGachaBox> freeGachaBoxDictionary = [];
    public readonly OrderedDictionary<int, DayLoginReward> dayLoginRewardDictionary = [];
    public readonly OrderedDictionary<string, FreeGoldReward> freeGoldRewardsDictionary = [];
    public readonly OrderedDictionary<LadderTournamentGroup, LadderGroupData> ladderGroupDataDictionary = [];
    public readonly OrderedDictionary<string, LadderMissionData> ladderMissionDataDictionary = [];
    public readonly OrderedDictionary<string, LadderRewardData> ladderGroupRewardDictionary = [];
    public readonly OrderedDictionary<int, PlayerLevelData> playerLevelDictionary = [];
    public readonly OrderedDictionary<int, PlayerMissionData> playerMissionDictionary = [];
    public readonly OrderedDictionary<int, PlayerLevelItem> playerLevelItemDictionary = [];

    public LevelData? GetLevelData(int levelID) => Find(levelDataDictionary, levelID, "Invalid level ID {0}");

    public LevelData? GetLevelDataWithIndex(int index) =>
        Find(levelDataIndexKeyDictionary, index, "Invalid index level {0}");

    public LevelModeData? GetLevelModelDataWithIndex(LevelCategory category) =>
        Find(levelModelDataIndexKeyDictionary, category, "Invalid model level {0}");

    /// <summary>
    /// Warns on a miss, unlike GetPlayerLevelData, which also takes a level but reads a different
    /// index and row type.
    /// </summary>
    public PlayerLevelItem? GetPlayerLevelItem(int level) =>
        Find(playerLevelItemDictionary, level, "Invalid level {0}");

    public FreeGachaBox? GetFreeGachaBox(int index) => Find(freeGachaBoxDictionary, index, "Invalid index {0}");

    public DayLoginReward? GetDayLoginReward(int day) => Find(dayLoginRewardDictionary, day, "Invalid day {0}");

    public FreeGoldReward? GetFreeGoldReward(string? id) => Find(freeGoldRewardsDictionary, id, "Invalid id {0}");

    /// <summary>
    /// A missing level gives null without a log line.
    /// </summary>
    public PlayerLevelData? GetPlayerLevelData(int level) => playerLevelDictionary.GetValueOrDefault(level);

    public PlayerMissionData? GetPlayerMissionData(int id) => playerMissionDictionary.GetValueOrDefault(id);

    /// <summary>
    /// Misses silently, while the ladder rewards and missions log theirs in FindLadderRow.
    /// </summary>
    public LadderGroupData? GetLadderGroupData(LadderTournamentGroup group) =>
        ladderGroupDataDictionary.GetValueOrDefault(group);

    public LadderRewardData? GetLadderRewardData(string id) => FindLadderRow(ladderGroupRewardDictionary, id);

    public LadderMissionData? GetLadderMissionData(string id) => FindLadderRow(ladderMissionDataDictionary, id);

    /// <summary>
    /// Null for every id and without a log line, so a caller always takes its branch for a missing
    /// arrow.
    /// </summary>
    public ArrowData? GetArrowData(int id) => null;

    /// <summary>A random place on the leaderboard, never the first or last, whatever the item.</summary>
    public int GetPlayerRankIndex(string itemID) => App.Current.Random.Next(1, StringConstants.RankCount - 1);

    /// <summary>
    /// Shared by the reward and mission lookups. Unlike Find it has no null test, so the id must
    /// not be null: TryGetValue would throw.
    /// </summary>
    private static TRow? FindLadderRow<TRow>(OrderedDictionary<string, TRow> index, string id)
        where TRow : class
    {
        if (!index.TryGetValue(id, out var row))
            EngineLog.Info($"Invalid item id {id}");
        // On a miss TryGetValue has set the row to null, so this one return serves both outcomes.
        return row;
    }
}
