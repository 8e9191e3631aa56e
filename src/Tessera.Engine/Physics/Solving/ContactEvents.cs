using System.Runtime.InteropServices;
using Jitter2.LinearMath;

namespace Tessera.Engine.Physics.Solving;

/// <summary>Remembers which colliders touch or overlap, and tells their listeners what a step has changed.</summary>
internal sealed class ContactEvents(LayerMatrix layers)
{
    /// <summary>A contact that is back within this many steps was only a rattle, not a new collision.</summary>
    private const int RattleSteps = 4;

    // Each pair with the step in which it was last seen.
    private readonly Dictionary<Pair, long> touching = [];
    private readonly Dictionary<Pair, long> overlapping = [];
    private readonly List<Pair> collided = [];
    private readonly List<Pair> entered = [];
    private readonly List<Pair> stayed = [];
    private readonly List<Pair> left = [];
    private readonly List<JBoundingBox> triggerBoxes = [];
    private long step;

    public void Touch(Collider a, Collider b)
    {
        if (!a.HearsCollisions && !b.HearsCollisions)
            return;

        // A collider that is rescaled gets a new solid, which may turn the pair around.
        var reversed = new Pair(b, a);
        See(touching, touching.ContainsKey(reversed) ? reversed : new Pair(a, b), collided);
    }

    public void FindOverlaps(List<Collider> triggers, List<Collider> colliders)
    {
        // Every body is held against every trigger, and nearly all of them are far apart, so the boxes are read once.
        triggerBoxes.Clear();
        foreach (var trigger in triggers)
            triggerBoxes.Add(trigger.Solid!.Box);

        var boxes = CollectionsMarshal.AsSpan(triggerBoxes);
        foreach (var collider in colliders)
        {
            // A body that a step has taken out has left its colliders without solids.
            if (collider is not { Owner: { } body, Solid: { } solid })
                continue;

            var path = body.LastPath();
            var bounds = solid.BoundsAlong(path);
            for (int i = 0; i < boxes.Length; i++)
            {
                var trigger = triggers[i];
                if (JBoundingBox.Disjoint(bounds, boxes[i]) || trigger.Owner == body ||
                    !layers.Meet(trigger, collider))
                {
                    continue;
                }

                var pair = new Pair(trigger, collider);
                if (trigger.Solid!.Overlaps(solid) || PassedThrough(pair, path))
                {
                    See(overlapping, pair, entered);
                    if (trigger.HearsStays || collider.HearsStays)
                        stayed.Add(pair);
                }
            }
        }
    }

    public void Deliver()
    {
        ForgetEnded();
        step++;
        collided.Sort(static (a, b) => (a.A.Solid, a.B.Solid).CompareTo((b.A.Solid, b.B.Solid)));
        Raise<ICollisionListener>(collided, static (listener, other) => listener.OnCollisionEnter(other));
        Raise<ITriggerListener>(left, static (listener, other) => listener.OnTriggerExit(other));
        Raise<ITriggerListener>(entered, static (listener, other) => listener.OnTriggerEnter(other));
        Raise<ITriggerListener>(stayed, static (listener, other) => listener.OnTriggerStay(other));
    }

    private static void Raise<T>(List<Pair> pairs, Action<T, Collider> notify)
        where T : class
    {
        foreach (var pair in pairs)
        {
            // An earlier listener may have taken either side out of the world.
            if (!pair.IsCurrent)
                continue;

            Tell(pair.A, pair.B, notify);
            Tell(pair.B, pair.A, notify);
        }

        pairs.Clear();
    }

    private static void Tell<T>(Collider side, Collider other, Action<T, Collider> notify)
        where T : class
    {
        Tell(side.SceneObject, other, notify);
        if (side.Owner is { } body && body.SceneObject != side.SceneObject)
            Tell(body.SceneObject, other, notify);
    }

    private static void Tell<T>(SceneObject target, Collider other, Action<T, Collider> notify)
        where T : class
    {
        var components = target.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            try
            {
                if (components[i] is { IsActiveAndEnabled: true } and T listener)
                    notify(listener, other);
            }
            catch (Exception failure)
            {
                EngineLog.Exception(failure);
            }
        }
    }

    private static bool IsAwake(Collider collider) => collider.Owner is { IsSleeping: false };

    private bool PassedThrough(Pair pair, Vector3 path) =>
        !overlapping.ContainsKey(pair) && pair.B.Solid!.RanInto(pair.A.Solid!, path, out _);

    private void See(Dictionary<Pair, long> known, Pair pair, List<Pair> begun)
    {
        CollectionsMarshal.GetValueRefOrAddDefault(known, pair, out bool isKnown) = step;
        if (!isKnown)
            begun.Add(pair);
    }

    private void ForgetEnded()
    {
        foreach (var (pair, seen) in overlapping)
        {
            if (seen != step && overlapping.Remove(pair))
                left.Add(pair);
        }

        foreach (var (pair, seen) in touching)
        {
            // The solver does not look at sleeping pairs, which touch all the same.
            if (pair.IsCurrent && !IsAwake(pair.A) && !IsAwake(pair.B))
                CollectionsMarshal.GetValueRefOrNullRef(touching, pair) = step;
            else if (step - seen >= RattleSteps)
                touching.Remove(pair);
        }
    }

    private readonly record struct Pair(Collider A, int GenerationA, Collider B, int GenerationB)
    {
        public Pair(Collider a, Collider b)
            : this(a, a.Generation, b, b.Generation)
        {
        }

        public bool IsCurrent => A.Generation == GenerationA && B.Generation == GenerationB;

        public bool Equals(Pair other) =>
            A == other.A && B == other.B && GenerationA == other.GenerationA && GenerationB == other.GenerationB;

        public override int GetHashCode() => A.GetHashCode() * 31 + B.GetHashCode();
    }
}
