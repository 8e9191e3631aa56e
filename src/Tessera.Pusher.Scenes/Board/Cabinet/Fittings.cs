namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>Short ways to fit meshes, walls and zones to the board. A box is given by two opposite corners.</summary>
public static class Fittings
{
    /// <summary>Sides that a pile leans on are slick, or it arches between them and jams.</summary>
    public const float Slick = 0;

    public const float Grippy = 0.3f;

    /// <summary>The field: on more grip the pile would climb over itself instead of sliding to the edge.</summary>
    public const float Smooth = 0.1f;

    extension(SceneObject parent)
    {
        public MeshRenderer Show(string name, MeshBuilder shapes, Material material) =>
            parent.Child(name).Add(new MeshRenderer(shapes.Build(name), material));

        /// <summary>Shows a part that stays put, so that the window may keep it drawn from frame to frame.</summary>
        public MeshRenderer ShowBackdrop(string name, MeshBuilder shapes, Material material) =>
            parent.Child(name).Add(new MeshRenderer(shapes.Build(name), material) { IsBackdrop = true });

        public BoxCollider Solid(
            string name, Vector3 from, Vector3 to, float friction = Slick, float bounce = 0) => parent
            .Child(name, (from + to) / 2)
            .Add(new BoxCollider { Size = Vector3.Abs(to - from), Friction = friction, Bounciness = bounce });

        public SceneObject Zone(string name, Vector3 from, Vector3 to) => parent
            .Child(name, (from + to) / 2)
            .Add(new BoxCollider { Size = Vector3.Abs(to - from), IsTrigger = true }).SceneObject;
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>A rounded box, laid so that the grain of a wood runs along its longer level side.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float rounding = 0.15f)
        {
            var size = Vector3.Abs(to - from);
            mesh.At((from + to) / 2);
            return size.X >= size.Z
                ? mesh.RoundedBox(size.X, size.Y, size.Z, rounding)
                : mesh.Turned(0, 90, 0).RoundedBox(size.Z, size.Y, size.X, rounding);
        }

        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius) => mesh.At(0, 0, 0).Tube([from, to], radius);
    }

    /// <summary>That many points at even steps, both ends included.</summary>
    public static IEnumerable<Vector3> Along(Vector3 from, Vector3 to, int count) =>
        Enumerable.Range(0, count).Select(i => Vector3.Lerp(from, to, i / (count - 1f)));
}
