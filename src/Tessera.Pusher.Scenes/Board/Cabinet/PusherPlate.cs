using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>The pusher: its strokes, its long sweep of the field, and the skins it can wear.</summary>
public static class PusherPlate
{
    private const float Length = 10;
    private const float StrokeSeconds = 3.6f;
    private const float SweepReach = -4.2f;
    private const float SweepSeconds = 4.2f;

    // A skin is the square top with the face as a strip below it.
    private const float TopShare = 10 / 11f;

    private static readonly AppLocal<Material> Skinned = new(() => new("Pusher") { Texture = GroveSkin, Gloss = 0.3f });

    /// <summary>The shop puts the chosen skin on it.</summary>
    public static Material Material => Skinned.Value;

    public static Texture GroveSkin => Finish.Picture("pusher-grove");

    public static Texture WinterSkin => Finish.Picture("pusher-winter");

    public static void Build(SceneObject board)
    {
        var pusher = board.Child("Pusher");
        var plate = pusher.Child("Plate", new Vector3(0, 0, PusherRest));
        plate.Add(new RigidBody { IsKinematic = true });

        // It reaches into the floor and the sides, which leaves no gap for a coin to be wedged in.
        plate.Solid("Body", new(-Flank, -1, 0), new(Flank, PusherHeight, Length), Fittings.Grippy);
        plate.Show("Skin", Skin(), Material);
        plate.Show("Nosing", Nosing(), Finish.Metal);
        var top = plate.Zone("Top", new(-HalfWidth, PusherHeight, 0.6f), new(HalfWidth, PusherHeight + 1, Length));
        //W top.Add(new TuiModel { collectNode = plate.Child("Riders").Transform });

        var animator = pusher.Add(Motion());
        //W Bind(animator);
    }

    private static Animator Motion()
    {
        var stroke = new AnimationClip("Stroke", loop: true).Z("Plate",
            (0, PusherRest),
            (StrokeSeconds / 2, PusherRest - PusherStroke, Ease.InOutSine),
            (StrokeSeconds, PusherRest, Ease.InOutSine));
        var sweep = new AnimationClip("Sweep").Z("Plate",
            (0, PusherRest), (2.8f, SweepReach, Ease.InOutSine), (SweepSeconds, PusherRest, Ease.InOutSine));
        var rest = new AnimationClip("Rest").Z("Plate", (0, PusherRest));

        return new Animator()
            .State(stroke, speedParameter: "Speed").State(sweep, speedParameter: "Speed").State(rest)
            .Transition(Animator.AnyState, sweep.Name, 1, When.Trigger("Sweep"))
            .Transition(sweep.Name, stroke.Name, When.Trigger("Swept"))
            .Transition(stroke.Name, rest.Name, 1, When.True("Idle"))
            .Transition(rest.Name, stroke.Name, When.False("Idle"));
    }

    private static MeshBuilder Skin() => new MeshBuilder()
        .Mapped(new Rect(0, 0, 1, TopShare)).At(0, PusherHeight, Length / 2).Floor(Width, Length)
        .Mapped(new Rect(0, TopShare, 1, 1 - TopShare)).At(0, PusherHeight / 2, 0).Quad(Width, PusherHeight);

    private static MeshBuilder Nosing() => new MeshBuilder()
        .Paint(Finish.Gold)
        .Rod(new(-HalfWidth, PusherHeight - 0.07f, 0.03f), new(HalfWidth, PusherHeight - 0.07f, 0.03f), 0.09f);
}
