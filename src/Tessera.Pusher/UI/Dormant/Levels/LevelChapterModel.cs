/*
 * Joins a chapter's design row, read once at creation, with the player's saved state, which
 * ModifyState fetches. Lock, new and star values are worked out from both at each read.
 */
namespace Tessera.Pusher.UI.Dormant.Levels;

/// <summary>The cell of a chapter in the level picker; the first one is always open.</summary>
public sealed class LevelChapterModel(int levelID) : BindableObject
{
    public LevelData? CurLevelData { get; } = GameDataSet.Instance.GetLevelData(levelID);

    public LevelChapterState? NestState { get; private set; }

    public bool IsSelect { get; set => SetProperty(ref field, value); }

    public int LevelID => levelID;

    /// <summary>
    /// A missing row gives 0, which cannot pass for the first chapter, whose index is 1.
    /// </summary>
    public int LevelIndex => CurLevelData?.LevelIndex ?? 0;

    public bool IsUnlock => LevelIndex == 1 || NestState is { IsUnlock: true };

    public bool IsNew => NestState is { IsNew: true };

    /// <summary>
    /// Broader than being locked: an open chapter also shows the icon while it has no state or is
    /// new.
    /// </summary>
    public bool ShowLockIcon => NestState is null || IsNew || !IsUnlock;

    public int BestStarNumber => NestState?.LevelChapterStarNumber ?? 0;

    public ICommand SelectCommand => field ??= new RelayCommand(Select);

    public void ModifyState()
    {
        NestState = GameStateManager.Instance.GetLevelChapterState(levelID);
        // The computed properties have no setters, so they are announced together here.
        NotifyAllPropertiesChanged();
    }

    private void Select()
    {
        if (!IsUnlock)
            return;

        ScreenManagerEx.Instance?.PopState();
        PlayLevelViewModel.Instance?.PlayLevel(CurLevelData);
    }
}
