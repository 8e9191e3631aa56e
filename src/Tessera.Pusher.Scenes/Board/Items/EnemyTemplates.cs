/*
 * Describes each enemy as a template: a kinematic root with a collider and an EnemyItem, and below
 * it a chain of nested nodes that carry the looks. Every animation writes to a node of its own:
 * arriving scales Figure, a hit squashes Flinch, and idling moves Body. They can therefore overlap
 * without overwriting one another, and none of them touches the root, which is left to whatever
 * moves the enemy.
 */
namespace Tessera.Pusher.Scenes.Board.Items;

/// <summary>The five enemies, named like their rows. Each stands on its origin and is moved by its root.</summary>
public static class EnemyTemplates
{
    /// <summary>
    /// The path from the root's animator to the mesh; it must match the names of the children that
    /// Enemy creates.
    /// </summary>
    private const string Body = "Figure/Flinch/Body";
    private const float BarHeight = 2.05f;

    /// <summary>
    /// Static fields are set in textual order, so the clips have to stand above All, whose
    /// templates use them.
    /// </summary>
    private static readonly AnimationClip Arrive = new AnimationClip(nameof(Arrive))
        .Scale("", (0, 0.05f), (0.4f, 1, Ease.OutBack));

    // An enemy that dies in mid-flinch must not come back squashed.
    private static readonly AnimationClip Rest = new AnimationClip(nameof(Rest))
        .Scale("Figure/Flinch", (0, 1))
        .Tint<MeshRenderer>(Body, Flash, (0, Color.White));

    /// <summary>
    /// Jumps straight to the squashed, brightened look and eases out to the very values that Rest
    /// sets, so that the return to Rest does not show.
    /// </summary>
    private static readonly AnimationClip Hit = new AnimationClip(nameof(Hit))
        .Stretch("Figure/Flinch", (0, new Vector3(1.3f, 0.65f, 1.2f)), (0.32f, Vector3.One, Ease.OutBack))
        .Tint<MeshRenderer>(Body, Flash, (0, new Color(2.2f, 1.5f, 1.4f)), (0.25f, Color.White));

    /// <summary>From the lowest rank to the highest.</summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Enemy(PestModels.Snail, Idle(seconds: 1.8f, stretch: -0.1f, sway: 2)),
        Enemy(PestModels.Caterpillar, Idle(seconds: 1, stretch: 0.12f, sway: 4)),
        Enemy(PestModels.Beetle, Idle(seconds: 0.6f, stretch: 0.03f, sway: 6)),
        Enemy(PestModels.Wasp, Idle(seconds: 1.1f, stretch: 0, sway: 7, lift: 0.22f), AddWings),
        Enemy(PestModels.Mole, Idle(seconds: 1.4f, stretch: -0.12f, sway: 0)),
    ];

    /// <summary>
    /// The mesh lends the template its name. The idle clip is made once for each kind, and adorn
    /// can hang further parts on the body, as the wasp's wings.
    /// </summary>
    private static Template Enemy(Mesh mesh, AnimationClip idle, Action<SceneObject>? adorn = null) =>
        new(mesh.Name, enemy =>
        {
            // Round and slick, so that nothing comes to rest on top.
            enemy.Add(new RigidBody { IsKinematic = true, UseGravity = false });
            // The sphere touches the ground at the origin and ends at 1.6, below the bar at 2.05.
            enemy.Add(new SphereCollider { Radius = 0.8f, Centre = new Vector3(0, 0.8f, 0), Friction = 0 });

            var figure = enemy.Child("Figure");
            figure.Add(new Animator().State(Arrive));
            // Flinch has no component of its own; it only gives the hit a scale apart from those
            // of Figure and Body.
            var body = figure.Child("Flinch").Child("Body");
            body.Add(new MeshRenderer(mesh, Finishes.Shadowless));
            body.Add(new Animator().State(idle));
            adorn?.Invoke(body);

            enemy.Add(new DataContext { expectedType = typeof(EnemyItem) });
            // The shadow and the bar are made before the EnemyItem is added, since its initialiser
            // needs both. The shadow grows with the figure, while the bar hangs from the root and
            // has its full size at once.
            enemy.Add(new EnemyItem { sprite = AddShadow(figure), bloodTR = AddHitPoints(enemy) });
            enemy.Add(new Animator().State(Rest).OnTrigger(nameof(Hit), Hit))
                .BindTrigger(nameof(EnemyItem.HitTrigger), nameof(Hit));
        });

    private static AnimationClip Idle(float seconds, float stretch, float sway, float lift = 0)
    {
        const Ease Smooth = Ease.InOutSine;
        // A stretch of 0.12 gives 0.94 wide and 1.12 high at mid-cycle; a negative one squats
        // instead, -0.1 giving 1.05 and 0.9.
        var stretched = new Vector3(1 - stretch / 2, 1 + stretch, 1);
        // Each track ends on the value it began with, or the loop would jump.
        return new AnimationClip(nameof(Idle), loop: true)
            .Stretch("", (0, Vector3.One), (seconds / 2, stretched, Smooth), (seconds, Vector3.One, Smooth))
            .Roll("", (0, -sway), (seconds / 2, sway, Smooth), (seconds, -sway, Smooth))
            .Y("", (0, 0), (seconds / 2, lift, Smooth), (seconds, 0, Smooth));
    }

    /// <summary>
    /// As a child of the body, the wings follow its sway, its lift and its flinch, and add a beat
    /// of 0.12 seconds.
    /// </summary>
    private static void AddWings(SceneObject body)
    {
        var wings = body.Child("Wings", new Vector3(-0.1f, 0.95f, 0.25f));
        wings.Add(new MeshRenderer(PestModels.WaspWings, Finishes.Shadowless));
        wings.Add(new Animator().State(new AnimationClip("Beat", loop: true)
            .Stretch("", (0, Vector3.One), (0.06f, new Vector3(1.08f, 0.55f, 1)), (0.12f, Vector3.One))));
    }

    private static SpriteRenderer AddShadow(SceneObject figure)
    {
        // Under the figure rather than the body, so that it stays on the ground while the wasp
        // bobs up by 0.22, and just above the floor.
        var shadow = figure.Child("Shadow", new Vector3(0, 0.03f, -0.05f));
        shadow.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return shadow.Add(new SpriteRenderer { Sprite = Art.Sprite("Board/shadow-grove"), Size = new(2.1f, 1.4f) });
    }

    /// <summary>Adds the rank badge and the bar beside it; answers the part of the bar that shrinks.</summary>
    private static Transform AddHitPoints(SceneObject enemy)
    {
        var track = enemy.Child("bloodBg", new Vector3(0.17f, BarHeight, 0));
        track.Add(Overhead(Art.Piece("bar-track"), new(1.3f, 0.36f), order: 0));
        var fill = track.Child("blood", new Vector3(-0.5f, 0, 0));
        // The pivot is the left end, so that scaling the fill shortens it from the right, towards
        // the badge.
        fill.Add(Overhead(Art.Piece("bar-red"), new(1.1f, 0.25f), order: 1)).Pivot = new Vector2(0, 0.5f);

        // The badge reaches to -0.26 and so overlaps the left end of the track, which begins at
        // -0.48.
        var rank = enemy.Child("rank", new Vector3(-0.55f, BarHeight, 0));
        rank.Add(Overhead(Art.Piece("round-gold"), new(0.58f), order: 1));
        rank.Add(new TextRenderer { FontSize = 0.44f, Color = Palette.Ink, FacesCamera = true, SortingOrder = 1 });
        return fill.Transform;
    }

    /// <summary>
    /// The track and its fill lie at the same depth, so the sorting order has to put the fill in
    /// front.
    /// </summary>
    private static SpriteRenderer Overhead(Sprite sprite, Vector2 size, int order) =>
        new() { Sprite = sprite, Size = size, FacesCamera = true, SortingOrder = order };

    /// <summary>
    /// The setter behind the tint tracks of Rest and Hit.
    /// </summary>
    private static void Flash(MeshRenderer body, Color tint) => body.Tint = tint;
}
