/*
 * Turns live particles into geometry by two routes: AppendTo writes quads into a 2D mesh, and Draw
 * adds mesh instances to a 3D list. Both read the first Count slots, which Move keeps packed, and
 * take colour and size from Look. Positions are local when FollowsEmitter is set and in world
 * space otherwise, so each route converts the kind it cannot use directly.
 */
namespace Tessera.Engine.Particles;

// How particles look at their age, and their way into the draw lists.
public sealed partial class ParticleSystem
{
    private static readonly Vector3 TumbleAxis = Vector3.Normalize(new Vector3(1, 0.3f, 0.6f));

    /// <summary>Set by a <see cref="ParticleGraphic"/>, which then draws in the cameras' place.</summary>
    internal bool IsOnCanvas { get; set; }

    /// <summary>Adds the particles to a flat mesh in the object's own space.</summary>
    internal void AppendTo(Mesh2D mesh, Color tint)
    {
        var toLocal = Matrix4x4.Identity;
        // World positions must be undone by the object's matrix; if that has no inverse, as at
        // zero scale, nothing is added.
        if (!FollowsEmitter && !Matrix4x4.Invert(Transform.WorldMatrix, out toLocal))
            return;

        var picture = new Picture(ParticleShapes.Texture, ParticleShapes.RegionOf(Shape));
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var (color, size) = Look(particle);
            var pose = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            pose.Translation = particle.Position.AsVector2();
            uint packed = (color * tint).Pack();
            mesh.AddQuad(picture.Texture, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

            Vertex2D Corner(float x, float y) => new(
                Vector2.Transform(Vector2.Transform(new Vector2(x - 0.5f, y - 0.5f), pose), toLocal),
                picture.UvAt(new Vector2(x, y)),
                packed);
        }
    }

    protected internal override void Draw(DrawList3D list)
    {
        if (Count == 0 || IsOnCanvas)
            return;

        var space = FollowsEmitter ? Transform.RenderMatrix : Matrix4x4.Identity;
        // Only the x axis is measured, so uneven scaling sizes particles by x alone.
        float scale = space.X.Length();
        var (mesh, material) = Model ?? (Mesh.Quad, FlatMaterials.For(ParticleShapes.Texture, Blending, AlwaysOnTop));
        var region = Model is null ? ParticleShapes.RegionOf(Shape) : new Rect(0, 0, 1, 1);
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var (color, size) = Look(particle);
            float angle = float.DegreesToRadians(particle.Angle);
            // Pictures turn in their own plane before facing the camera; models shrink with alpha
            // instead.
            var pose = Model is null
                ? Matrix4x4.CreateScale(size * scale) * Matrix4x4.CreateRotationZ(angle) * list.Facing
                : Matrix4x4.CreateScale(size * scale * color.A) * Matrix4x4.CreateFromAxisAngle(TumbleAxis, angle);
            pose.Translation = Vector3.Transform(particle.Position, space);
            list.Add(mesh, material, new MeshInstance(pose, color, region), Rank);
        }
    }

    private (Color Color, float Size) Look(in Particle particle)
    {
        float age = particle.Age / particle.Lifetime;
        // The strict comparisons keep a zero fade from dividing by zero. With FadeOut 0.4, age 0.8
        // gives 0.2 / 0.4 = 0.5.
        float presence = MathF.Min(age < FadeIn ? age / FadeIn : 1, 1 - age < FadeOut ? (1 - age) / FadeOut : 1);
        var color = Color.Lerp(particle.Color, EndColor ?? particle.Color, age);
        // Size changes fastest at birth: halfway through life it is already 0.75 of the way to
        // EndScale.
        return (color.WithAlpha(color.A * presence), particle.Size * float.Lerp(1, EndScale, age * (2 - age)));
    }
}
