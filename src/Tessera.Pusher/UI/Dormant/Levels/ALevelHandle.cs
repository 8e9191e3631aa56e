/*
 * Defines how a level's scene is started and ended, with a base class that ties looping audio and
 * language changes to that span. Init starts both and Release ends both, so each Init needs its
 * Release.
 */
namespace Tessera.Pusher.UI.Dormant.Levels;

/// <summary>The controller of a level's scene.</summary>
public interface ILevelHandle
{
    void Init(LevelData level);

    void Release();
}

/// <summary>A level controller that plays its loop, and keeps its title in the player's language.</summary>
public abstract class ALevelHandle : BindableComponent, ILevelHandle
{
    public string? audioName;

    public abstract string Title { get; }

    protected LevelData? CurrentLevel { get; private set; }

    public virtual void Init(LevelData level)
    {
        CurrentLevel = level;
        if (!string.IsNullOrEmpty(audioName))
            GameAudioManager.Instance?.PlaySingleLoopAudio(audioName);
        // Removing a handler that is absent does nothing, so this keeps one subscription even if
        // Init runs twice.
        Localization.Instance.LanguageChanged -= OnLanguageChanged;
        Localization.Instance.LanguageChanged += OnLanguageChanged;
    }

    public virtual void Release()
    {
        if (!string.IsNullOrEmpty(audioName))
            GameAudioManager.Instance?.StopSingleLoopAudio(audioName, force: true);
        // The event would otherwise keep a reference to this controller and go on calling it.
        Localization.Instance.LanguageChanged -= OnLanguageChanged;
    }

    private void OnLanguageChanged() => NotifyPropertyChanged(nameof(Title));
}
