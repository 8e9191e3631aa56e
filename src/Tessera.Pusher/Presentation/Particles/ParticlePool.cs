/*
 * Wraps an object pool so that an effect is taken, placed and only then activated, in that order.
 * A null from the pool passes through each step and reaches the caller. Copies come back through
 * RecycleFx or, as ParticleDestroyer does it, straight to fxPool.
 */
namespace Tessera.Pusher.Presentation.Particles;

/// <summary>
/// Hands out the pooled particle effects. Every create answers none when the pool has no copy to give.
/// </summary>
public sealed class ParticlePool : SceneSingleton<ParticlePool>
{
    public required ObjectPool fxPool;
    public bool enableDebug;

    public SceneObject? CreateFx(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Activate(Place(Take(template), position, rotation, parent));

    /// <summary>Puts the effect at the parent's origin.</summary>
    public SceneObject? CreateFx(Transform parent, Template template) =>
        CreateFx(template, parent.Position, parent.Rotation, parent);

    /// <summary>
    /// Skips placing, so the copy shows with whatever parent, position and rotation it has when it
    /// leaves the pool.
    /// </summary>
    public SceneObject? CreateFx(Template template) => Activate(Take(template));

    public SceneObject? CreateFxWithoutDynamicGroup(Template template, Vector3 position, Quaternion rotation) =>
        CreateFx(template, position, rotation);

    public SceneObject? CreateFxDynamic(Template template, Vector3 position, Quaternion rotation)
    {
        // A template the pool does not know yet is registered on first use, with one copy made
        // ahead and growth allowed.
        if (!CheckHasTemplate(template))
            fxPool.RegisterTemplate(template, preloadNumber: 1, willGrow: true, capacity: 3);
        return CreateFx(template, position, rotation);
    }

    public SceneObject? SkillPreviewCreateFx(Template template, Vector3 position, Quaternion rotation, int layer)
    {
        if (Take(template) is not { } fx)
            return null;

        // The layer is set before activation, and inactive children are included so that parts
        // switched on later have it too.
        foreach (var renderer in fx.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SceneObject.Layer = layer;
        Activate(Place(fx, position, rotation, parent: null));
        fx.SendMessage(ParticlePlayer.InitMessage);
        return fx;
    }

    /// <summary>Makes that many copies at once; the pool never makes more.</summary>
    public void RegisterTemplate(Template template, int number) =>
        fxPool.RegisterTemplate(template, preloadNumber: number, willGrow: false, capacity: number);

    public bool CheckHasTemplate(Template template) => fxPool.CheckTemplateInPool(template);

    public void RecycleFx(SceneObject instance)
    {
        if (enableDebug)
            EngineLog.Info($"RecycleFx {instance.Name}");
        // Effects that ParticleDestroyer returns bypass this method, so they leave no line in the
        // debug log.
        fxPool.SetFreeObject(instance);
    }

    private static SceneObject? Place(SceneObject? fx, Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (fx is null)
            return null;

        // The parent comes first, so that the position and rotation written next are the final
        // ones. Without a parent the copy stays under its present one.
        if (parent is not null)
            fx.Transform.SetParent(parent);
        (fx.Transform.Position, fx.Transform.Rotation) = (position, rotation);
        return fx;
    }

    private static SceneObject? Activate(SceneObject? fx)
    {
        fx?.SetActive(true);
        return fx;
    }

    private SceneObject? Take(Template template)
    {
        // Logged before the pool is asked, so the line also appears for a request that yields
        // nothing.
        if (enableDebug)
            EngineLog.Info($"CreateFx {template.Name}");
        return fxPool.GetFreeObject(template);
    }
}
