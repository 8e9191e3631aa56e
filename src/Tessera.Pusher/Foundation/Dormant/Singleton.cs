/*
 * Finds or makes the one component of type T and hands it to every caller. The getter first checks
 * the quitting flag, then searches the scenes or creates an object under a lock, and keeps the
 * result for later calls. OnDestroy sets the flag, after which the getter logs a warning and
 * returns null.
 */
namespace Tessera.Pusher.Foundation.Dormant;

/// <summary>A component of which one should exist, and which is made when it is first asked for.</summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    /// <summary>
    /// Static fields of a generic class exist once per T, so each singleton type has its own slot,
    /// flag and lock.
    /// </summary>
    private static readonly AppLocal<T?> instance = new(() => null);
    private static readonly AppLocal<bool> isQuitting = new(() => false);
    private static readonly Lock gate = new();

    public static T? Instance
    {
        get
        {
            if (isQuitting.Value)
            {
                EngineLog.Warning($"[Singleton] Instance '{typeof(T)}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }

            lock (gate)
                return instance.Value ??= FindOrCreate();
        }
    }

    protected override void OnDestroy() => isQuitting.Value = true;

    private static T FindOrCreate()
    {
        var found = App.Current.Scenes.FindAll<T>();
        if (found.Count > 1)
        {
            EngineLog.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
        }

        return found.FirstOrDefault() ?? new SceneObject($"~{typeof(T).Name}") { SurvivesSceneLoad = true }.Add<T>();
    }
}
