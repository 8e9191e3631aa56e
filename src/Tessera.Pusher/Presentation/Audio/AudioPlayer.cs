/*
 * Sends a button's click to GameAudioManager, choosing the sound by the button's Interactable
 * state at the moment of the click.
 */
namespace Tessera.Pusher.Presentation.Audio;

/// <summary>Plays a sound when the button beside it is clicked.</summary>
public sealed class AudioPlayer : Component
{
    [AudioName]
    public string audioName = AudioName.Click;

    /// <summary>
    /// Empty means silence, as the manager ignores empty names.
    /// </summary>
    [AudioName]
    public string disabledAudioName = "";

    private Button relateButton = null!;

    protected override void OnCreate()
    {
        relateButton = SceneObject.Require<Button>();
        relateButton.Clicked += () =>
            GameAudioManager.Instance?.PlaySingleAudio(relateButton.Interactable ? audioName : disabledAudioName);
    }
}
