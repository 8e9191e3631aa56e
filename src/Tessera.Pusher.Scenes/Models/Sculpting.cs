namespace Tessera.Pusher.Scenes.Models;

/// <summary>Shorthand for modelling figures from painted lumps.</summary>
internal static class Sculpting
{
    public static MeshBuilder Paint(this MeshBuilder mesh, uint rgb) => mesh.Paint(Color.Hex(rgb));

    public static MeshBuilder Paint(this MeshBuilder mesh, uint bottom, uint top) =>
        mesh.Paint(Color.Hex(bottom), Color.Hex(top));

    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 centre, float radius) =>
        mesh.Lump(centre, new Vector3(radius));

    /// <summary>A stretched ball, with only as many facets as its size deserves.</summary>
    public static MeshBuilder Lump(this MeshBuilder mesh, Vector3 centre, Vector3 radii, Vector3 angles = default)
    {
        int segments = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)) switch { > 0.35f => 16, > 0.17f => 12, _ => 8 };
        return mesh.At(centre).Turned(angles.X, angles.Y, angles.Z).Scaled(radii.X, radii.Y, radii.Z)
            .Sphere(1, segments);
    }

    /// <summary>A thin pipe through the points: a stalk, a leg or a drawn line.</summary>
    public static MeshBuilder Stroke(this MeshBuilder mesh, float radius, params Vector3[] path) =>
        mesh.At(Vector3.Zero).Tube(path, radius, sides: 6);

    /// <summary>Adds a finished part in its own colours.</summary>
    public static MeshBuilder Part(
        this MeshBuilder mesh, Mesh part, Vector3 centre, Vector3 scale, Vector3 angles = default) =>
        mesh.Paint(Color.White).At(centre).Turned(angles.X, angles.Y, angles.Z).Scaled(scale.X, scale.Y, scale.Z)
            .Add(part);

    /// <summary>A round head with one of the <see cref="Faces"/>, looking up at the player.</summary>
    public static MeshBuilder Head(this MeshBuilder mesh, Mesh face, Vector3 centre, Vector3 radii)
    {
        var lifted = new Vector3(22, 0, 0);
        return mesh.Lump(centre, radii, lifted).Part(face, centre, radii, lifted);
    }

    /// <summary>A point on a level circle; 0 degrees is towards the player.</summary>
    public static Vector3 Around(float degrees, float radius, float height) =>
        new(-radius * float.SinPi(degrees / 180), height, -radius * float.CosPi(degrees / 180));
}
