using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>The pusher: its strokes, its long sweep of the field, and the skins it can wear.</summary>
public static class PusherPlate
{
    private const float Length = 10;
    private const float StrokeSeconds = 3.4f;
    private const float SweepReach = -3;
    private const float SweepSeconds = 4.2f;

    // A skin is the square top with the face as a strip below it.
    private const float TopShare = 10 / 11f;

    private static readonly AppLocal<Material> Skinned =
        new(() => new("Pusher") { Texture = Finish.Picture("pusher-grove"), Gloss = 0.3f });

    /// <summary>The shop puts the chosen skin on it.</summary>
    public static Material Material => Skinned.Value;

    public static List<ShopViewModel.PusherSkinConfig> Skins() =>
    [
        new(PusherSkinType.Normal, Finish.Picture("pusher-grove"), Art.Sprite("Board/shadow-grove")),
        new(PusherSkinType.Charismas, Finish.Picture("pusher-winter"), Art.Sprite("Board/shadow-winter")),
    ];

    /// <summary>Answers the effect that steers it.</summary>
    public static ClearEffect Build(SceneObject board)
    {
        var pusher = board.Child("Pusher");
        var plate = pusher.Child("Plate", new Vector3(0, 0, PusherRest));
        plate.Add(new RigidBody { IsKinematic = true });

        // It reaches into the floor and the sides, which leaves no gap for a coin to be wedged in.
        plate.Solid("Body", new(-Flank, -1, 0), new(Flank, PusherHeight, Length), Fittings.Grippy);
        plate.Show("Skin", Skin(), Material);
        plate.Show("Nosing", Nosing(), Finish.Metal);
        var top = plate.Zone("Top", new(-HalfWidth, PusherHeight, 0.6f), new(HalfWidth, PusherHeight + 1, Length));
        top.Add(new TuiModel { collectNode = plate.Child("Riders").Transform });

        pusher.Add<DataContext>();
        var sweep = pusher.Add(new ClearEffect { slotType = SlotType.Clear, clearAfterCoinNodes = Refill(pusher) });
        pusher.Add(Motion())
            .BindTrigger(nameof(ClearEffect.clearTrigger), "Sweep")
            .BindTrigger(nameof(ClearEffect.clearOverTrigger), "Swept")
            .BindParameter(nameof(ClearEffect.Idle), "Idle")
            .BindParameter(nameof(ClearEffect.speed), "Speed", AnimatorBinder.ParameterType.Float);
        pusher.Add(new AnimatorEventBinder
        {
            name = "Sweep",
            time = SweepSeconds,
            commandPath = nameof(ClearEffect.clearEndCommand),
        });
        return sweep;
    }

    /// <summary>Where coins drop after a swap: row by row round the new tower, none near enough to touch it.</summary>
    private static List<Transform> Refill(SceneObject pusher) =>
    [
        .. Fittings.Along(new(0, 1.6f, 2), new(0, 1.6f, -3.5f), count: 6)
            .SelectMany(row => Fittings.Along(row with { X = -4.2f }, row with { X = 4.2f }, count: 9))
            .Where(place => Vector3.Distance(place with { Y = 0 }, Hole) > HoleRadius + 0.6f)
            .Select(place => pusher.Child("Refill", place).Transform),
    ];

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
