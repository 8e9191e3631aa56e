using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>The floor on which the pile lies, with the shaft of the tower lift in its middle.</summary>
public sealed class Field : Component
{
    private const float Rear = 9;

    private SceneObject whole = null!;
    private SceneObject pierced = null!;

    /// <summary>Shut, the floor is a single box, which has no seam for a coin to catch on.</summary>
    public bool IsOpen
    {
        get => pierced.ActiveSelf;
        set
        {
            pierced.SetActive(value);
            whole.SetActive(!value);
        }
    }

    public static Field Build(SceneObject board)
    {
        var field = board.Child(nameof(Field));
        field.Show("Felt", Felt(), new Material("Felt")
        {
            Texture = Finish.Picture("field"),
            Gloss = 0.1f,
            CastsShadow = false,
        });

        var whole = field.Solid("Floor", new(-HalfWidth, -2, FrontEdge), new(HalfWidth, 0, Rear), Fittings.Smooth);
        return field.Add(new Field { whole = whole.SceneObject, pierced = PiercedFloor(field) });
    }

    private static SceneObject PiercedFloor(SceneObject field)
    {
        var floor = field.Child("Pierced floor");
        var (near, far) = (Hole.Z - HoleRadius, Hole.Z + HoleRadius);
        floor.Solid("Front", new(-HalfWidth, Ground, FrontEdge), new(HalfWidth, 0, near), Fittings.Smooth);
        floor.Solid("Rear", new(-HalfWidth, Ground, far), new(HalfWidth, 0, Rear), Fittings.Smooth);
        foreach (float side in (float[])[-1, 1])
            floor.Solid("Side", new(side * HalfWidth, Ground, near), new(side * HoleRadius, 0, far), Fittings.Smooth);

        floor.SetActive(false);
        return floor;
    }

    /// <summary>A fan from each side of the field to the hole, which turns the texture's stripes into rays.</summary>
    private static MeshBuilder Felt()
    {
        Vector3[] corners =
        [
            new(-HalfWidth, 0, PusherRest + 0.3f), new(HalfWidth, 0, PusherRest + 0.3f),
            new(HalfWidth, 0, FrontEdge), new(-HalfWidth, 0, FrontEdge),
        ];
        return new MeshBuilder().Repeat(corners.Length, (mesh, side) => mesh.Surface(16, 2, (u, v) =>
        {
            var edge = Vector3.Lerp(corners[side], corners[(side + 1) % corners.Length], u);
            return Vector3.Lerp(edge, Hole + Vector3.Normalize(edge - Hole) * HoleRadius, v);
        }));
    }
}
