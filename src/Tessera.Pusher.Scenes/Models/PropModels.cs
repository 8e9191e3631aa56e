/*
 * Makes the six prop templates when the class is first used. Token builds the counter's mesh once,
 * outside the template's lambda, so the objects that the lambda fills share it and get two icon
 * sprites each.
 */
namespace Tessera.Pusher.Scenes.Models;

/// <summary>The prop tokens: six-sided counters, each in its own colour with its icon on both sides.</summary>
public static class PropModels
{
    public const float Radius = 0.82f;
    public const float Thickness = 0.4f;

    /// <summary>Named like the templates of the prop rows.</summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Token("prop_wall", "wall", rim: 0x12B5A5, field: 0xFFF6DF),
        Token("prop_shake", "shake", rim: 0xF04FA0, field: 0xFFF0F7),
        Token("prop_slow", "freeze", rim: 0x8FE6FF, field: 0x2A7FE0),
        Token("prop_fire", "fire", rim: 0xE8322B, field: 0xFFF6DF),
        Token("prop_shoot", "triple-shot", rim: 0x2F62E8, field: 0xE9F7FF),
        Token("prop_bonus", "bonus", rim: 0x8A45DB, field: 0xF3E4FF),
    ];

    private static Template Token(string name, string icon, uint rim, uint field)
    {
        // The polygon starts at 0.86, a little over Radius, because the softening then cuts its
        // corners back.
        var outline = Outline.Soften(Outline.Polygon(6, Radius + 0.04f), cut: 0.14f, passes: 1);
        var mesh = new MeshBuilder()
            .Paint(field).Cylinder(0.61f, Thickness + 0.02f)
            .Paint(rim).Turned(90, 0, 0).Extrude(outline, Thickness, bevel: 0.07f)
            .Build(name);
        return new Template(name, token =>
        {
            token.Add(new MeshRenderer(mesh, Finishes.Lacquer));
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                // The icon lies 0.2 + 0.025 = 0.225 from the middle, which is 0.015 clear of the
                // field, whose face is at 0.42 / 2 = 0.21.
                var face = token.Child("Face", new Vector3(0, side * (Thickness / 2 + 0.025f), 0));
                // Opposite quarter turns lay the two sprites flat, back to back.
                face.Transform.LocalEulerAngles = new Vector3(side * 90, 0, 0);
                face.Add(new SpriteRenderer { Sprite = Art.Icon(icon), Size = new Vector2(1.08f) });
            }
        });
    }
}
