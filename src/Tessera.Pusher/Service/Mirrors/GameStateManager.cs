/*
 * Holds the pushed state document and the cells for levels, chapters, advert offers and missions.
 * CreateInstance first subscribes to additions in StateMsg, then hooks the push event, then builds
 * the cells of the design tables; from there a push changes StateMsg and the subscriptions pass
 * new entries on to the cells. Levels and offers have fixed cells, while mission cells come and go
 * with their entries. Reward claims go the other way, from a cell's command to the server.
 */
namespace Tessera.Pusher.Service.Mirrors;

/// <summary>The client copy of the state document, with the cells of its levels, advert offers and missions.</summary>
public sealed class GameStateManager
{
    private static readonly AppLocal<GameStateManager> instance = new(() => new GameStateManager());

    private readonly Dictionary<int, DailyMissionsItemModel> dailyMissionsItemModelDic = [];

    public static GameStateManager Instance => instance.Value;

    public StateMessage StateMsg { get; } = new();

    public Dictionary<string, AdvertisementItemModel> AdItemModelDic { get; } = [];

    public ObservableList<LevelChapterModel> LevelChapterList { get; } = [];

    public Dictionary<int, LevelChapterModel> LevelChapterDic { get; } = [];

    public ObservableList<LevelItemModel> LevelNodeList { get; } = [];

    public Dictionary<int, LevelItemModel> LevelNodeDic { get; } = [];

    public Dictionary<LevelCategory, ObservableList<LevelItemModel>> LevelCategoryNodeDic { get; } = [];

    public LevelItemModel? CurSelectedLevelItemModel { get; set; }

    public ObservableList<AvatarMissionItemModel> AvatarMissionsItemModelList { get; } = [];

    public Dictionary<int, AvatarMissionItemModel> AvatarMissionsItemModelDic { get; } = [];

    public ObservableList<DailyMissionsItemModel> DailyMissionsItemModelList { get; } = [];

    /// <summary>The daily mission whose reward was claimed last.</summary>
    public DailyMissionsItemModel? SelectedDailyMissionItemModel { get; private set; }

    /// <summary>Levels are chosen by hand, so none follows by itself.</summary>
    public LevelData? NextLevel => null;

    /// <summary>
    /// False without a selected level. With 20 design rows, level 20 counts as the last once 20
    /// chapters are unlocked; with 19 unlocked the minimum is 19 and the answer is false.
    /// </summary>
    public bool IsLastLevel =>
        CurSelectedLevelItemModel is { } level
        && Math.Min(level.LevelIndex, StateMsg.UnlockedLevelChapters) >= GameDataSet.Instance.levelDataDictionary.Count;

    /// <summary>Builds the cells of the design rows; the first push then fills them and adds the missions.</summary>
    public void CreateInstance()
    {
        // An entry for a level with no cell is ignored; the lookup runs on arrival, so the cells
        // may be built further down.
        StateMsg.LevelStates.Follow((_, level) => LevelNodeDic.GetValueOrDefault(level.LevelID)?.SetStateMsg(level));
        StateMsg.LevelChapterStates.Follow(
            (_, chapter) => LevelChapterDic.GetValueOrDefault(chapter.LevelChapterID)?.ModifyState());
        StateMsg.AdItemStates.Follow((id, offer) => AdItemModelDic.GetValueOrDefault(id)?.SetItemState(offer));
        ClientService.Instance.PushStateDataEvent += StateMsg.Deserialize;

        foreach (var (id, row) in GameDataSet.Instance.levelDataDictionary)
            AddLevelCells(id, row);
        foreach (var row in GameDataSet.Instance.advertisementItemCategoryDictionary.Values)
            AdItemModelDic.Add(row.ItemID, new AdvertisementItemModel(row.ItemID));

        // Follow reports later additions only, so avatar missions already in the copy get their
        // cells here.
        foreach (var (id, mission) in StateMsg.AvatarMissions)
        {
            var cell = new AvatarMissionItemModel(mission);
            AddMissionCell(AvatarMissionsItemModelList, AvatarMissionsItemModelDic, id, cell);
        }

        MirrorMissions(StateMsg.DailyMissions, DailyMissionsItemModelList, dailyMissionsItemModelDic, CreateDailyCell);
        MirrorMissions(
            StateMsg.AvatarMissions, AvatarMissionsItemModelList, AvatarMissionsItemModelDic, mission => new(mission));
    }

    /// <summary>
    /// Stops the pushes; the subscriptions made with Follow remain, tying the cells to this
    /// instance's own StateMsg.
    /// </summary>
    public void ClearInstance() => ClientService.Instance.PushStateDataEvent -= StateMsg.Deserialize;

    public LevelChapterState? GetLevelChapterState(int chapterID) =>
        StateMsg.LevelChapterStates.GetValueOrDefault(chapterID);

    public AvatarMissionItemModel? GetAvatarMissionItem(int missionID)
    {
        if (!AvatarMissionsItemModelDic.TryGetValue(missionID, out var cell))
            EngineLog.Error($"Avatar Mission is null, MissionID = {missionID}");
        return cell;
    }

    /// <summary>
    /// Works in two steps: the design table gives the item id for the category, then the id finds
    /// the cell. The result is null if either is missing.
    /// </summary>
    public AdvertisementItemModel? GetAdvertisementItemModel(AdCategory category) =>
        GameDataSet.Instance.GetAdvertisementItemData(category) is { } row
            ? AdItemModelDic.GetValueOrDefault(row.ItemID)
            : null;

    public void GetDailyMissionItemAward(DailyMissionsItemModel cell)
    {
        if (!cell.IsDone || cell.IsGetAward)
            return;

        // Stored before the request, so a reply handled during the call already finds the claimed
        // cell.
        SelectedDailyMissionItemModel = cell;
        ClientService.Instance.ServerService.ClaimDailyMission(cell.NestMissionMsg.MissionID);
    }

    /// <summary>Every mission is played on the board, so there is no menu to go to.</summary>
    public void GoToMissionTargetMenu(IMissionItemModel cell)
    {
    }

    private static void MirrorMissions<TCell>(
        ObservableDictionary<int, MissionMessage> missions,
        ObservableList<TCell> list,
        Dictionary<int, TCell> index,
        Func<MissionMessage, TCell> createCell) =>
        missions.Follow(
            added: (id, mission) => AddMissionCell(list, index, id, createCell(mission)),
            removed: id =>
            {
                // The index yields the very cell to take out of the list; an unknown id changes
                // nothing.
                if (index.Remove(id, out var cell))
                    list.Remove(cell);
            });

    private static void AddMissionCell<TCell>(
        ObservableList<TCell> list, Dictionary<int, TCell> index, int id, TCell cell)
    {
        // The index comes first: a duplicate id throws before the list is touched, and code that
        // reacts to the list change finds the index complete.
        index.Add(id, cell);
        list.Add(cell);
    }

    private DailyMissionsItemModel CreateDailyCell(MissionMessage mission)
    {
        var cell = new DailyMissionsItemModel(mission);
        // The commands need the cell they act on, so they are set after construction; each closure
        // keeps its own cell.
        cell.GoToTaskMenu = new RelayCommand(() => GoToMissionTargetMenu(cell));
        cell.GetAwardCommand = new RelayCommand(() => GetDailyMissionItemAward(cell));
        return cell;
    }

    // Every level is also a chapter, under the same id.
    private void AddLevelCells(int id, LevelData row)
    {
        var chapter = new LevelChapterModel(id);
        LevelChapterList.Add(chapter);
        LevelChapterDic.Add(id, chapter);

        // A state that is already here finds its cell now, as a pushed one does on arrival.
        var level = new LevelItemModel(row);
        level.SetStateMsg(StateMsg.LevelStates.GetValueOrDefault(row.LevelID));
        LevelNodeList.Add(level);
        LevelNodeDic.Add(row.LevelID, level);
        // The first level of a category creates its list; later ones leave the existing list in
        // place and are appended to it.
        LevelCategoryNodeDic.TryAdd(row.levelCategory, []);
        LevelCategoryNodeDic[row.levelCategory].Add(level);
    }
}
