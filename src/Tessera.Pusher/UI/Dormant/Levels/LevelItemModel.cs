/*
 * Pairs a level's design row with its latest pushed state. Choosing an unlocked level announces
 * the run state and records this cell as the selected one.
 */
namespace Tessera.Pusher.UI.Dormant.Levels;

/// <summary>The cell of a level in the level picker.</summary>
public sealed class LevelItemModel(LevelData row) : BindableObject
{
    /// <summary>
    /// Starts as a default object, so the unlock properties can be read before a state arrives.
    /// </summary>
    private LevelState state = new();

    public LevelData NestLevelData => row;

    public int LevelID => row.LevelID;

    public int LevelIndex => row.LevelIndex;

    public string Detail => row.detail;

    public LevelUnlockState ItemUnlockState => state.UnlockState;

    public LevelUnlockState LevelItemState => state.UnlockState;

    /// <summary>
    /// Follows LevelID, not LevelIndex: 7 gives true, 8 gives false.
    /// </summary>
    public bool IsWhiteBg => int.IsOddInteger(LevelID);

    public int ClickCount { get; set => SetProperty(ref field, value); }

    public ICommand SelectCommand => field ??= new RelayCommand(Select);

    public void SetStateMsg(LevelState? pushed)
    {
        // A null push keeps the last known state and notifies nobody.
        if (pushed is null)
            return;

        state = pushed;
        NotifyAllPropertiesChanged();
    }

    private void Select()
    {
        if (ItemUnlockState == LevelUnlockState.Lock)
            return;

        EventManager.Instance?.TriggerEvent(new GameStateChange { gameState = GameState.Run });
        GameStateManager.Instance.CurSelectedLevelItemModel = this;
    }
}
