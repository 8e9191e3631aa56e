namespace Tessera.Pusher.Foundation.Behaviours.Animation;

/// <summary>Plays particles and a sound for the keys that animation events carry.</summary>
public sealed class AnimationEventAction : Component
{
    public EffectConfig[] configs = [];

    private Dictionary<string, EffectConfig> effectDictionary = [];

    public void PlayEffect(string key)
    {
        if (!effectDictionary.TryGetValue(key, out var config))
            return;

        foreach (var fx in config.fxs)
            ParticlePlayer.PlayFx(fx);
        if (!string.IsNullOrEmpty(config.audioName))
            GameAudioManager.Instance?.PlaySingleAudio(config.audioName, isBgm: false);
    }

    protected override void OnStart() => effectDictionary = configs.ToDictionary(config => config.key);

    /// <summary>What one key plays.</summary>
    public sealed record EffectConfig(string key, string? audioName, params ParticleSystem[] fxs);
}
