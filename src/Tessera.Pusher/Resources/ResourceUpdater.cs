namespace Tessera.Pusher.Resources;

/// <summary>Steps the resource managers late in each frame, all on one time budget.</summary>
public sealed class ResourceUpdater : Component
{
    private const string ObjectName = "EngineComponent-ResourceManager";

    private static readonly AppLocal<ResourceUpdater> Shared = new(FindOrMake);

    // Replaced, never changed, so that a callback may register another.
    private Action[] updaters = [];

    public static ResourceUpdater Instance => Shared.Value;

    public void RegisterUpdater(Action updater) => updaters = [.. updaters.Union([updater])];

    public void UnRegisterUpdater(Action updater) => updaters = [.. updaters.Except([updater])];

    protected override void OnLateFrame()
    {
        ResourceTimeControl.Reset();
        foreach (var updater in updaters)
            EngineLog.Guard(updater);
    }

    private static ResourceUpdater FindOrMake()
    {
        var updater = App.Current.Scenes.Find<ResourceUpdater>() ?? new SceneObject(ObjectName).Add<ResourceUpdater>();
        ResourceMainfest.LoadMainfest();
        updater.SceneObject.SurvivesSceneLoad = true;
        return updater;
    }
}
