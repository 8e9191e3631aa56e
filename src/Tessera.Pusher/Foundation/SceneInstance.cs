namespace Tessera.Pusher.Foundation;

/// <summary>Remembers the one component of a class in the loaded scene, for as long as it lives.</summary>
public static class SceneInstance<T>
    where T : Component
{
    private static readonly AppLocal<T?> Cached = new(() => null);

    /// <summary>The remembered component, without searching or logging.</summary>
    public static T? Existing => Cached.Value is { IsAlive: true } alive ? alive : null;

    /// <summary>The remembered component, or else the first on an active object; logs when there is none.</summary>
    public static T? Find(string? loggedName = null)
    {
        if ((Cached.Value = Existing ?? App.Current.Scenes.Find<T>()) is null)
            EngineLog.Info($"Can not find {loggedName ?? typeof(T).Name} instance");
        return Cached.Value;
    }

    public static void Set(T instance) => Cached.Value = instance;

    public static void Forget(T instance)
    {
        if (Cached.Value == instance)
            Cached.Value = null;
    }
}
