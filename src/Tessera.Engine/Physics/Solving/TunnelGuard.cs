using Jitter2;
using Jitter2.Collision;

namespace Tessera.Engine.Physics.Solving;

/// <summary>
/// Takes a fast body back to the first thing it met during a step. It keeps its velocity, so that the next step sees an
/// ordinary collision, with its bounce and its event.
/// </summary>
internal sealed class TunnelGuard(World world, LayerMatrix layers)
{
    /// <summary>How far the body is left inside what it met, so that the contact is sure to be found.</summary>
    private const float Bite = 0.015f;

    private readonly List<IDynamicTreeProxy> nearby = [];

    public void HoldBack(List<Solid> parts, Vector3 velocity, float step)
    {
        var path = velocity * step;
        var excess = Vector3.Zero;
        foreach (var part in parts)
        {
            if (!part.OutrunsItself(path))
                continue;

            world.DynamicTree.Query(nearby, part.BoundsAlong(path));
            foreach (Solid other in nearby)
            {
                if (other.RigidBody == part.RigidBody || !layers.Meet(part.Collider, other.Collider))
                    continue;

                var overshoot = Overshoot(part, other, path - (Vector3)other.RigidBody.Data.Velocity * step);
                if (overshoot.LengthSquared() > excess.LengthSquared())
                    excess = overshoot;
            }

            nearby.Clear();
        }

        if (excess != Vector3.Zero)
            parts[0].ShiftBody(-excess);
    }

    private static Vector3 Overshoot(Solid solid, Solid other, Vector3 path)
    {
        if (!solid.OutrunsItself(path) || !solid.Met(other, path, out float share))
            return Vector3.Zero;

        // What it touched from the start is the solver's business, as long as its centre stays outside.
        if (share <= 0 && !(solid.CoreMet(other, path, out share) && share > 0))
            return Vector3.Zero;

        return path * MathF.Max(0, 1 - share - Bite / path.Length());
    }
}
