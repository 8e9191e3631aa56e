using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>
/// The round platform in the field. For a tower swap it sinks, the open shaft draws in what lies about it and pays
/// that out, and the platform comes back up with the new tower.
/// </summary>
public static class TowerLift
{
    private const float Sunk = -0.2f - TowerTemplates.Height;
    private const float RiseSeconds = 2;

    /// <summary>
    /// A pile can arch over the shaft or keep feeding it; after this long the tower rises regardless.
    /// </summary>
    private const float LongestWaitSeconds = 20;

    public static void Build(SceneObject board, Field field)
    {
        var lift = board.Child(nameof(TowerLift), Hole);
        lift.ShowBackdrop("Shaft", Shaft(), Finish.Flat);
        lift.ShowBackdrop("Collar", Collar(), Finish.Metal);

        var platform = lift.Child("Platform");
        platform.Add(new RigidBody { IsKinematic = true });
        platform.Show("Disc", Disc(), new Material("Lift")
        {
            Texture = Finish.Picture("lift"),
            Gloss = 0.1f,
            CastsShadow = false,
        });

        // A hair below the floor, so that only the floor carries the pile once the shaft is shut.
        platform.Solid("Deck", new(-HoleRadius, -1, -HoleRadius), new(HoleRadius, -0.02f, HoleRadius), Fittings.Grippy)
            .SceneObject.SetActive(false);

        lift.Add<DataContext>();
        lift.Add(new TowerEffect
        {
            slotType = SlotType.CoinTower,
            parentNode = platform.Child("Tower").Transform,
            shaftRadius = HoleRadius,
            towerConfigs = TowerTemplates.Configs(),
        });
        AddIndraft(lift);

        lift.Add(Motion(field))
            .BindTrigger(nameof(TowerEffect.runTrigger), "Sink")
            .BindTrigger(nameof(TowerEffect.riseTrigger), "Rise");
        lift.Add(new AnimatorEventBinder
        {
            name = "Sink",
            time = LongestWaitSeconds,
            commandPath = nameof(TowerEffect.generateCommand),
        });
        lift.Add(new AnimatorEventBinder
        {
            name = "Rise",
            time = RiseSeconds,
            commandPath = nameof(TowerEffect.endCommand),
        });
    }

    private static void AddIndraft(SceneObject lift)
    {
        var indraft = lift.Child("Indraft").BindVisible(nameof(TowerEffect.ShowIndraft));
        var zone = indraft.Child("Zone");
        zone.Add(new CylinderCollider { IsTrigger = true, Radius = HoleRadius + 0.1f, Height = -2 * Sunk });

        // Enough to drag an item in against friction; much more would fling it across the hole.
        zone.Add(new IndraftHelp { force = 0.9f });

        var chute = indraft.Zone("Chute", new(-HoleRadius, Sunk, -HoleRadius), new(HoleRadius, -1.8f, HoleRadius));
        chute.Add(new FetchCollect());
        chute.Add(new OutletCollect());

        var suction = indraft.Child("Suction", new Vector3(0, 0.4f, 0));
        suction.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        suction.Add(Flourishes.Suction());
    }

    private static Animator Motion(Field field)
    {
        // It is down before the indraft zone can have stayed empty for long enough to call for the tower.
        var sink = new AnimationClip("Sink")
            .Y("Platform", (0, 0), (0.4f, Sunk, Ease.InQuad))
            .Active("Platform/Deck", (0, false), (0.4f, true))
            .Number<Animator>("", (_, _) => field.IsOpen = true, (0, 0))
            .Lasting(LongestWaitSeconds + 0.2f);
        var rise = new AnimationClip("Rise")
            .Y("Platform", (0, Sunk), (RiseSeconds - 0.1f, 0, Ease.InOutSine))
            .Lasting(RiseSeconds + 0.05f);
        var shut = new AnimationClip("Shut")
            .Active("Platform/Deck", (0, false))
            .Number<Animator>("", (_, _) => field.IsOpen = false, (0, 0));

        return new Animator()
            .State(shut).State(sink).State(rise)
            .Transition(Animator.AnyState, sink.Name, When.Trigger("Sink"))
            .Transition(sink.Name, rise.Name, When.Trigger("Rise"))
            .Transition(sink.Name, rise.Name, When.Ended)
            .Transition(rise.Name, shut.Name, When.Ended);
    }

    private static MeshBuilder Disc() => new MeshBuilder()
        .At(0, -0.1f, 0).Cylinder(HoleRadius, 0.2f, segments: 40, mapping: LatheMapping.FromAbove);

    private static MeshBuilder Collar() => new MeshBuilder()
        .Paint(Finish.Gold).Scaled(1, 0.4f, 1).Torus(HoleRadius, 0.1f, segments: 40);

    private static MeshBuilder Shaft() => new MeshBuilder()
        .Paint(Finish.Gloom, Color.Hex(0x1FA88A))
        .Lathe([new(HoleRadius, 0), new(HoleRadius, Sunk)], segments: 40);
}
