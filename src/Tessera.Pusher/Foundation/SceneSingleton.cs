namespace Tessera.Pusher.Foundation;

/// <summary>A component of which a scene has one, known from its creation until its destruction.</summary>
public abstract class SceneSingleton<TSelf> : Component
    where TSelf : SceneSingleton<TSelf>
{
    /// <inheritdoc cref="SceneInstance{T}.Find"/>
    public static TSelf? Instance => SceneInstance<TSelf>.Find();

    /// <inheritdoc cref="SceneInstance{T}.Existing"/>
    public static TSelf? Existing => SceneInstance<TSelf>.Existing;

    protected override void OnCreate() => SceneInstance<TSelf>.Set((TSelf)this);

    /// <summary>For a class that must not be found while its object is inactive.</summary>
    protected void ForgetInstance() => SceneInstance<TSelf>.Forget((TSelf)this);
}
