using System.Collections.Concurrent;

namespace Tessera.Engine.Physics;

/// <summary>
/// A shape that follows its object's pose and scale. It is part of the nearest <see cref="RigidBody"/> on or above its
/// object; without one it is fixed scenery.
/// </summary>
public abstract class Collider : Component
{
    private const float Tolerance = 1e-4f;

    private Pose placement;
    private Vector3 scale;
    private RigidBody? owner;
    private int componentsSeen;

    /// <summary>Shifts the shape, in its object's space.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>A trigger stops nothing; it reports the bodies inside it to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>A contact uses the geometric mean of both sides, so 0 makes a surface slick for everything.</summary>
    public float Friction { get; init; } = 0.3f;

    /// <summary>0 to 1; a contact uses the larger of both sides.</summary>
    public float Bounciness { get; init; }

    /// <summary>The body that this collider is part of, or none.</summary>
    public RigidBody? Body
    {
        get
        {
            var node = Transform;
            while (node is { Body: null })
                node = node.Parent;
            return node?.Body;
        }
    }

    internal Solid? Solid { get; private set; }

    internal int Layer { get; private set; }

    internal bool HearsCollisions { get; private set; }

    /// <summary>Whether a listener on this side of an overlap wants to hear of every step of it.</summary>
    internal bool HearsStays { get; private set; }

    /// <summary>Changes whenever the collider leaves the world, so that its next use starts with no overlaps.</summary>
    internal int Generation { get; private set; }

    /// <summary>The body as of the last step.</summary>
    internal RigidBody? Owner => owner;

    /// <summary>The middle of the shape, for shapes that are not described around their middle.</summary>
    private protected Vector3 Middle { get; init; }

    /// <summary>Catches up with whatever has happened to the object since the last step.</summary>
    internal void BeginStep(PhysicsWorld world)
    {
        Layer = SceneObject.Layer;
        var body = Body;
        var newScale = Vector3.Max(Vector3.Abs(Transform.WorldScale), new Vector3(Tolerance));
        var newPlacement = IsTrigger ? Pose.Identity.Shifted((Centre + Middle) * newScale) : PlaceOn(body);
        if (Solid is null || body != owner || Vector3.Distance(newScale, scale) > Tolerance ||
            !newPlacement.IsNear(placement, Tolerance))
        {
            Leave(world);
            (owner, scale, placement) = (body, newScale, newPlacement);
            Join(world);
        }

        if (IsTrigger)
            Solid!.Place(Pose.Of(Transform));
        LookForListeners();
    }

    internal void Leave(PhysicsWorld world)
    {
        if (Solid is not null && !IsTrigger)
        {
            world.Detach(Solid);
            owner?.RemovePart(Solid);
        }

        (Solid, componentsSeen) = (null, 0);
    }

    protected sealed override void OnEnable() => App.Current.Physics.Add(this);

    protected sealed override void OnDisable()
    {
        Generation++;
        App.Current.Physics.Remove(this);
    }

    private protected abstract Geometry Shape(Vector3 scale);

    private void Join(PhysicsWorld world)
    {
        Solid = new Solid(this, Shape(scale), placement);
        if (IsTrigger)
            return;

        if (owner is null)
            world.AttachScenery(Solid);
        else
            owner.AddPart(Solid);
    }

    // Built from local poses, so that it stays exactly the same while the body moves.
    private Pose PlaceOn(RigidBody? body)
    {
        var (position, rotation) = (Centre + Middle, Quaternion.Identity);
        for (var node = Transform; node is not null && node != body?.Transform; node = node.Parent)
        {
            position = node.LocalPosition + Vector3.Transform(position * node.LocalScale, node.LocalRotation);
            rotation = node.LocalRotation * rotation;
        }

        return new Pose(body is null ? position : position * body.Transform.WorldScale, rotation);
    }

    private void LookForListeners()
    {
        int count = SceneObject.Components.Count + (owner?.SceneObject.Components.Count ?? 0);
        if (count == componentsSeen)
            return;

        componentsSeen = count;
        HearsCollisions = SceneObject.Get<ICollisionListener>() is not null ||
            owner?.SceneObject.Get<ICollisionListener>() is not null;
        HearsStays = HasStayListener(SceneObject) || (owner is not null && HasStayListener(owner.SceneObject));
    }

    private static bool HasStayListener(SceneObject target) => target.Components
        .Any(component => component is ITriggerListener && StayListeners.Contains(component.GetType()));

    /// <summary>Which listener types have an <see cref="ITriggerListener.OnTriggerStay"/> of their own.</summary>
    private static class StayListeners
    {
        private static readonly ConcurrentDictionary<Type, bool> Known = new();

        public static bool Contains(Type type) => Known.GetOrAdd(type, static type =>
        {
            var map = type.GetInterfaceMap(typeof(ITriggerListener));
            int stay = Array.FindIndex(
                map.InterfaceMethods, method => method.Name == nameof(ITriggerListener.OnTriggerStay));
            return map.TargetMethods[stay].DeclaringType != typeof(ITriggerListener);
        });
    }
}
