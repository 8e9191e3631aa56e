/*
 * Backs the level dialog, whose single command closes whichever message box MessageBoxManager
 * holds as current.
 */
namespace Tessera.Pusher.UI.Dormant.Levels;

/// <summary>The dialog that lists the levels.</summary>
public sealed class LevelViewModel() : SingletonViewModel<LevelViewModel>(nameof(LevelViewModel))
{
    public ICommand CloseCommand { get; } = new RelayCommand(() =>
        MessageBoxManager.Instance?.CloseCurrentMessagebox());
}
