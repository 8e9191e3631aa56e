namespace Tessera.Pusher.Presentation.Dormant;

/// <summary>Loops a sound for as long as it is enabled.</summary>
public sealed class AudioAutoPlayer : Component
{
    [AudioName]
    public string audioName = "";

    protected override void OnEnable() => GameAudioManager.Instance?.PlaySingleLoopAudio(audioName);

    protected override void OnDisable() => GameAudioManager.Existing?.StopSingleLoopAudio(audioName, force: true);
}
