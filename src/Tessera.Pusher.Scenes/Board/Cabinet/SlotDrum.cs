/*
 * Builds a drum with one panel for each row of the slot table and hands its nodes to the slot
 * manager and the fanfare. The row count sets the panels' width and angle as well as the turn of
 * the mount, so these must keep to the same count. The marquee needs its lamp chain and its
 * pointer before Build runs, because both are looked up on it.
 */
namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>The drum in the marquee's window, with a panel for each row of the slot table.</summary>
public static class SlotDrum
{
    private const float Radius = 5.2f;
    private const float IconSize = 1.5f;

    /// <summary>
    /// Dealt out in turn around the drum; a count such as 9, one over a multiple of four, brings
    /// two panels of the first colour together.
    /// </summary>
    private static readonly uint[] PanelColors = [0xFFF3D0, 0xA8E8FF, 0xFFD0DC, 0xC8F59A];

    /// <summary>The slot manager stretches every face by its own scale, which this size undoes.</summary>
    private static readonly Template Face = new(nameof(Face), face =>
        face.Add(new SpriteRenderer { Size = new Vector2(IconSize) / SlotManager.FaceScale.AsVector2() }));

    public static void Build(SceneObject marquee, List<AEffect> effects)
    {
        int faces = GameDataSet.Instance.slotDic.Count;

        // A winning face stops half a panel short of the drum's +z, which this turns to the player.
        var mount = marquee.Child("Drum mount", new Vector3(0, 0, Radius + 0.05f));
        // With 10 faces this is 198 degrees: the panel at -18 degrees on the drum then points to
        // 180, straight at the player.
        mount.Transform.LocalEulerAngles = new Vector3(0, 180 + 180f / faces, 0);
        var drum = mount.Child("Drum");
        drum.Show("Panels", Panels(faces), Finish.Flat);
        drum.Add(new DrumFanfare
        {
            Lamps = marquee.Require<LampChain>(),
            Stars = marquee.Child("Stars", new Vector3(0, 0, -0.6f)).Add(Flourishes.Stars(count: 18, speed: 13)),
            Pointer = marquee.Transform.Find(Marquee.Pointer)!,
        });

        // The faces hang from the drum and turn with its panels; the axle and the rim hang from
        // the mount, so a turn of the drum leaves them in place.
        mount.Add(new SlotManager
        {
            faceTemplate = Face,
            slotNode = drum.Transform,
            slotContainer = drum.Child("Faces").Transform,
            middleNode = mount.Child("Axle").Transform,
            sidenode = mount.Child("Rim", new Vector3(0, 0, Radius)).Transform,
            noobRewardIDs = ["coin_rain", "big_coin", "toy", "dollar_rain", "tower"],
            dayFixReward = ["coin_rain", "dollar_wads", "toy", "wheel_coin", "miss"],
            minCircle = 3,
            effects = effects,
            spriteTable = Art.NamedPictures(),
        });
    }

    private static MeshBuilder Panels(int count) => new MeshBuilder()
        .Paint(Finish.Walnut).Cylinder(Radius - 0.12f, Marquee.WindowHeight + 1, segments: 2 * count)
        .Repeat(count, (mesh, i) =>
        {
            // The half step puts a seam, not a panel, at +z: with 10 panels the first two lie at
            // -18 and 18 degrees.
            float angle = (i - 0.5f) * 360 / count;
            var color = Color.Hex(PanelColors[i % PanelColors.Length]);
            mesh.Paint(color, Color.Lerp(color, Color.White, 0.7f))
                .At(new Vector3(float.SinPi(angle / 180), 0, float.CosPi(angle / 180)) * (Radius - 0.05f))
                .Turned(0, angle - 180, 0)
                .Quad(MathF.Tau * Radius / count - 0.08f, Marquee.WindowHeight + 0.4f);
        });
}
