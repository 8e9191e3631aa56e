/*
 * Passes a bound flag on to the Valid property of the skeletal animation on the same object.
 */
namespace Tessera.Pusher.DataBinding.Binders.Animations;

/// <summary>Switches a skeletal animation on and off.</summary>
public sealed class SkeletonBinder : Binder
{
    public required string path;

    private SkeletalAnimation? skeleton;

    public bool Valid { set => skeleton?.Valid = value; }

    protected override IEnumerable<IBinding?> CreateBindings()
    {
        skeleton = SceneObject.Get<SkeletalAnimation>();
        // The binding is still returned after this error; Valid then ignores each value through
        // its null check.
        if (skeleton is null)
            EngineLog.Error($"{SceneObject} has no {nameof(SkeletalAnimation)}", this);
        return [new Binding(path, this, nameof(Valid))];
    }
}
