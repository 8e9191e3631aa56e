namespace Tessera.Pusher.UI.Dormant.Levels;

/// <summary>The level picker: first a mode, then one of its levels.</summary>
public sealed class PlayLevelViewModel() : SingletonViewModel<PlayLevelViewModel>(BindingName)
{
    public const string BindingName = nameof(PlayLevelViewModel);

    /// <summary>What the picker is asking for.</summary>
    public enum SelectMode
    {
        Mode,
        Level,
    }

    public ObservableList<LevelItemModel> LevelItemModelList { get; set => SetProperty(ref field, value); } = [];

    public SelectMode CurSelectMode { get; set => SetProperty(ref field, value); }

    public ICommand backToStartCommand { get; } = new RelayCommand(
        () => EventManager.Instance?.TriggerEvent(new GameStateChange { gameState = GameState.Ready }));

    public ICommand backToModeCommand => field ??= new RelayCommand(() => CurSelectMode = SelectMode.Mode);

    public ICommand settingCommand { get; } =
        new RelayCommand(() => MessageBoxManager.Instance?.Open(ScreenPanelsContainer.SettingPanel));

    public void ShowCategaryLevel(LevelCategory category)
    {
        LevelItemModelList = GameStateManager.Instance.LevelCategoryNodeDic.GetValueOrDefault(category) ?? [];
        CurSelectMode = SelectMode.Level;
    }

    /// <summary>The game has one board and no level scenes, so there is nothing to start.</summary>
    public void PlayLevel(LevelData? level)
    {
    }
}
