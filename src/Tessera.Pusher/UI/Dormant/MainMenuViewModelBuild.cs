/*
 * Mirrors the game state for a title screen and lets its button ask for a run. Changes travel as
 * GameStateChange events, which this view model both sends and listens to, so CurGameState also
 * follows changes made elsewhere.
 */
namespace Tessera.Pusher.UI.Dormant;

/// <summary>A title screen with nothing but a start button.</summary>
public sealed class MainMenuViewModelBuild() : SingletonViewModel<MainMenuViewModelBuild>(BindingName)
{
    public const string BindingName = "MainMenuViewModelBuild";

    public GameState CurGameState { get; set => SetProperty(ref field, value); } = GameState.Run;

    public ICommand? startCommand { get; private set; }

    public void ChangeGameState(GameState state)
    {
        CurGameState = state;
        EventManager.Instance?.TriggerEvent(new GameStateChange { gameState = state });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<GameStateChange>(change => CurGameState = change.gameState);
    }

    protected override void OnStart()
    {
        // The command is null until this runs.
        startCommand = new RelayCommand(() => ChangeGameState(GameState.Run));
        base.OnStart();
    }
}
