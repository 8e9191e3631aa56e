namespace Tessera.Pusher.UI.Flights;

/// <summary>Knows the counters that rewards from screens and dialogs fly to.</summary>
public sealed class UIItemFlyManager : SceneSingleton<UIItemFlyManager>
{
    public List<RewardTargetConfig> rewardTarget = [];
    public required Transform flyItemParent;

    /// <summary>In seconds.</summary>
    public float maxFlyDuration = 1;

    private readonly Dictionary<TargetType, RewardTargetConfig> targets = [];
    private readonly List<UIFlyItem> currentActiveContainer = [];

    /// <summary>The counter that a flying reward heads for.</summary>
    public enum TargetType
    {
        GoldReward,
        DailyRewardGold,
        AdRewardGold,
        Slot,
    }

    public static void PlayFlyDoneAudio(TargetType type)
    {
        if (type != TargetType.Slot)
            GameAudioManager.Instance?.PlayMultipleAudio(AudioName.FlyGold);
    }

    public Transform? GetTarget(TargetType type, string? powerUpName = null) =>
        targets.GetValueOrDefault(type)?.targetTransform;

    public ParticleSystem? GetTargetFx(TargetType type, string? powerUpName = null) =>
        targets.GetValueOrDefault(type)?.finishFX;

    public void RegisterFlyItem(UIFlyItem item) => currentActiveContainer.Add(item);

    /// <summary>Destroys every registered item, without its arrival.</summary>
    public void ClearFlyInstance()
    {
        foreach (var item in currentActiveContainer)
            item.SceneObject.Destroy();
        currentActiveContainer.Clear();
    }

    protected override void OnStart()
    {
        foreach (var config in rewardTarget)
            targets[config.type] = config;
    }

    protected override void OnFrame() => currentActiveContainer.RemoveAll(static item => !item.IsAlive);

    protected override void OnDisable() => ForgetInstance();

    /// <summary>A counter, and the effect that goes with it.</summary>
    public sealed record RewardTargetConfig(
        TargetType type, Transform targetTransform, ParticleSystem? finishFX = null);
}
