/*
 * Builds each solid in the table by name and compares the volume its triangles enclose with the
 * one known from geometry. The names feed the theory and the table supplies the building step, so
 * a new entry is tested without further code.
 */
namespace Tessera.Engine.Tests.Rendering;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Listed clockwise and with an inward corner. Its area is 3, so a depth of 2 gives the
    /// expected 6.
    /// </summary>
    private static readonly Vector2[] ClockwiseEll = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The rounded box asks for a radius of 5 but is only 2 wide, so it must come out as a ball of
    /// radius 1. The mirrored box must still face outwards, or its volume would be -2.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, double Volume)> Solids = new()
    {
        ["box"] = (shape => shape.Box(1, 2, 3), 6),
        ["fully rounded box"] = (shape => shape.RoundedBox(2, 2, 2, radius: 5, steps: 6), 4 * Math.PI / 3),
        ["sphere"] = (shape => shape.Sphere(1, segments: 48), 4 * Math.PI / 3),
        ["cylinder"] = (shape => shape.Cylinder(1, 2, segments: 48), 2 * Math.PI),
        ["cone"] = (shape => shape.Cone(1, 3, segments: 48), Math.PI),
        ["torus"] = (shape => shape.Torus(2, 0.5f, segments: 48, sides: 48), Math.PI * Math.PI),
        ["tube"] = (shape => shape.Tube([default, new(9, 0, 0), new(50, 0, 0)], 1, sides: 48), 51.3 * Math.PI),
        ["concave outline"] = (shape => shape.Extrude(ClockwiseEll, depth: 2, bevel: 0.02f), 6),
        ["mirrored and turned"] = (shape => shape.At(5, 1, 0).Turned(10, 20, 30).Scaled(-2, 1, 1).Box(1, 1, 1), 2),
        ["nested"] = (shape => shape.Scaled(2).Add(new MeshBuilder().Box(1, 1, 1).Build("Inner")), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume comes out right only if the surface is closed and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (add, expected) = Solids[name];
        // The shift keeps the origin off the solid, so a missing face changes the sum; a closed
        // surface gives the same volume wherever it stands.
        var mesh = add(new MeshBuilder().At(3, 4, 5)).Build(name);

        // Each triangle adds the signed volume of its tetrahedron with the origin. The corners are
        // crossed as 2 × 1 because front faces run clockwise.
        double volume = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[2], corner[1])) / 6);

        // The slack covers flat facets: 48 segments enclose about 0.3% less than a true circle.
        Assert.InRange(volume / expected, 0.98, 1.02);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001));
    }
}
