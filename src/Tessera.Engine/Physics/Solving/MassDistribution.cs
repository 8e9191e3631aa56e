using Jitter2.LinearMath;

namespace Tessera.Engine.Physics.Solving;

/// <summary>Where a mass of 1 lies when it is spread evenly through a body's solids.</summary>
internal readonly record struct MassDistribution(Vector3 Centre, JSymmetricMatrix Inertia)
{
    public static MassDistribution Of(List<Solid> parts)
    {
        if (parts.Count == 0)
            return new MassDistribution(Vector3.Zero, JSymmetricMatrix.Identity);

        var (volume, centre) = (0f, Vector3.Zero);
        foreach (var part in parts)
        {
            volume += part.Geometry.Volume;
            centre += part.Placement.Position * part.Geometry.Volume;
        }

        centre /= volume;

        // The small start keeps the matrix invertible for a body that is scaled to nothing.
        var inertia = JSymmetricMatrix.Identity * 1e-3f;
        foreach (var part in parts)
        {
            var arm = part.Placement.Position - centre;
            var own = JSymmetricMatrix.Transform(
                JSymmetricMatrix.CreateScale(part.Geometry.UnitInertia),
                JMatrix.CreateFromQuaternion(part.Placement.Rotation));
            var shifted = JSymmetricMatrix.Identity * arm.LengthSquared() - JSymmetricMatrix.Outer(arm);
            inertia += (own + shifted) * (part.Geometry.Volume / volume);
        }

        return new MassDistribution(centre, inertia);
    }
}
