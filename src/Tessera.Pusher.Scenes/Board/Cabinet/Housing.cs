/*
 * Builds the fixed cabinet twice over: as four backdrop meshes that are only seen, and as
 * invisible boxes that items collide with. Both take their measures from the board's layout and
 * the constants here, but neither is derived from the other, so a part that moves must be moved in
 * both. The boxes are fewer and simpler than the woodwork. The field's floor and the pusher are
 * built elsewhere and must meet these walls.
 */
using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>The cabinet's fixed woodwork: flanks, gutters, tray, ledge and back wall.</summary>
public static class Housing
{
    /// <summary>
    /// At -7.7, as z falls towards the player; the 1.5 between it and the field's edge is the
    /// opening of the tray.
    /// </summary>
    public const float TrayFront = FrontEdge - 1.5f;

    private const float SideHeight = 1.35f;
    /// <summary>
    /// Below the floor's 0, so the outer rails stand lower than the field.
    /// </summary>
    private const float RimHeight = -0.25f;
    /// <summary>
    /// The gutter's outer side at 5.85, which leaves 0.65 up to the flank for the rail.
    /// </summary>
    private const float Gutter = HalfWidth + GutterWidth;

    /// <summary>Far above anything that a shake can throw.</summary>
    private const float Ceiling = 30;

    public static void Build(SceneObject board)
    {
        var housing = board.Child(nameof(Housing));
        housing.ShowBackdrop("Woodwork", Woodwork(), Finish.Wood);
        housing.ShowBackdrop("Trim", Trim(), Finish.Metal);
        housing.ShowBackdrop("Depths", Depths(), Finish.Flat);
        // The tint above 1 brightens the picture, which takes no shadow and has no gloss.
        housing.ShowBackdrop("Mural", Mural(), new Material("Mural")
        {
            Texture = Finish.Picture("back-wall"),
            Color = new Color(1.16f, 1.16f, 1.16f),
            Gloss = 0,
            CastsShadow = false,
            ReceivesShadow = false,
        });
        AddWalls(housing);
    }

    /// <summary>
    /// These boxes have no mesh, and keep the default friction of zero so that a pile slides along
    /// them.
    /// </summary>
    private static void AddWalls(SceneObject housing)
    {
        // Mirroring swaps the corners on the left, which is harmless because a solid takes their
        // midpoint and absolute difference. The walls are 3 thick and begin where the side gaps
        // end.
        foreach (float side in (float[])[-1, 1])
            housing.Solid("Side", new(side * HalfWidth, -1, GapStart), new(side * (HalfWidth + 3), Ceiling, 9));

        // Its lower edge is level with the pusher's top, so the plate slides under it while items
        // riding on the plate are held back and pushed off forwards. It ends 0.25 below the
        // ledge's height because the tilted ledge dips at the front to about 3.26, and a taller
        // box would stick out there as a step.
        housing.Solid("Scraper", new(-Flank, PusherHeight, LedgeFront), new(Flank, LedgeHeight - 0.25f, 9));
        // It overlaps the scraper behind the ledge and rises to the ceiling, so a shot that flies
        // over the ledge bounces back a little.
        housing.Solid("Back", new(-Flank, PusherHeight, BackWall), new(Flank, Ceiling, 9), bounce: 0.14f);

        // It leans towards the field, so that nothing stays lying among the enemies.
        var ledge = housing.Solid(
            "Ledge", new(-Flank, LedgeHeight - 0.3f, LedgeFront), new(Flank, LedgeHeight, BackWall + 0.4f));
        // The turn is about the box's middle, which lowers the front by about 0.14 and lifts the
        // rear as much; the extra 0.4 of depth keeps the rear inside the back wall.
        ledge.Transform.LocalEulerAngles = new Vector3(-8, 0, 0);
    }

    /// <summary>
    /// A paint holds for the shapes after it until the next one. The three planks reach from 0.9 to
    /// 0.9 + 3 * 0.74 = 3.12, just past the underside of the ledge's beam at 3.05, so no slit shows
    /// between them.
    /// </summary>
    private static MeshBuilder Woodwork() => new MeshBuilder()
        .BothSides((mesh, side) => mesh
            .Paint(Finish.Walnut, Finish.Honey)
            .Beam(new(side * HalfWidth, -2.2f, GapStart), new(side * (Gutter + 0.1f), SideHeight, LedgeFront + 0.5f))
            .Beam(new(side * Gutter, Ground, TrayFront - 0.3f), new(side * Flank, RimHeight, BackWall), 0.25f))
        .Paint(Finish.Amber, Finish.Honey)
        .Beam(new(-Flank, -1.9f, TrayFront - 0.7f), new(Flank, RimHeight - 0.35f, TrayFront), 0.3f)
        .Paint(Finish.Walnut, Finish.Amber)
        .Beam(new(0.2f - Flank, Ground, TrayFront - 0.5f), new(Flank - 0.2f, -1.7f, TrayFront))
        .Repeat(3, (mesh, plank) => mesh
            .Paint(Color.Hex(0x14784C), Color.Lerp(Color.Hex(0x1E9A5A), Finish.Leaf, plank / 3f))
            .Beam(
                new(-Gutter, PusherHeight + plank * 0.74f, LedgeFront),
                new(Gutter, PusherHeight + (plank + 1) * 0.74f, BackWall),
                0.07f))
        .Paint(Finish.Amber, Finish.Honey)
        .Beam(new(-Gutter, LedgeHeight - 0.35f, LedgeFront - 0.05f), new(Gutter, LedgeHeight, BackWall), 0.12f);

    /// <summary>
    /// The rods hide the edges where woodwork and field meet. Those round the field stand 0.03
    /// above the floor (-0.1 + 0.13), but without a collider no coin catches on them.
    /// </summary>
    private static MeshBuilder Trim() => new MeshBuilder()
        .Paint(Finish.Gold)
        .Rod(new(-HalfWidth, -0.1f, FrontEdge), new(HalfWidth, -0.1f, FrontEdge), 0.13f)
        .Rod(new(-Flank, RimHeight - 0.4f, TrayFront), new(Flank, RimHeight - 0.4f, TrayFront), 0.13f)
        .Rod(new(-Gutter, LedgeHeight - 0.1f, LedgeFront), new(Gutter, LedgeHeight - 0.1f, LedgeFront), 0.13f)
        .BothSides((mesh, side) => mesh
            .Rod(new(side * HalfWidth, -0.1f, FrontEdge), new(side * HalfWidth, -0.1f, GapStart), 0.11f)
            .Rod(
                new(side * (HalfWidth + 0.1f), SideHeight - 0.05f, GapStart + 0.3f),
                new(side * (HalfWidth + 0.1f), SideHeight - 0.05f, BackWall),
                0.12f)
            .At(side * (HalfWidth + 0.48f), SideHeight, GapStart + 0.5f).Cylinder(0.44f, 0.2f, 0.06f)
            .At(side * (HalfWidth + 0.48f), SideHeight + 0.4f, GapStart + 0.5f).Sphere(0.38f)
            .At(side * (Flank - 0.35f), RimHeight, TrayFront - 0.25f).Cylinder(0.56f, 0.5f, 0.12f)
            .At(side * (Flank - 0.35f), RimHeight + 0.5f, TrayFront - 0.25f).Sphere(0.44f));

    /// <summary>What is seen down the tray and the gutters: a warm glow, and darkness.</summary>
    private static MeshBuilder Depths() => new MeshBuilder()
        .Paint(Color.Hex(0xFFE98A), Color.Hex(0x8A3008))
        .At(0, -1.9f, FrontEdge + 0.02f).Quad(Width, 2.4f)
        .Paint(Finish.Pine)
        .At(0, -0.38f, FrontEdge + 0.01f).Quad(Width, 0.7f)
        .Paint(Finish.Gloom)
        .At(0, Ground + 0.7f, (TrayFront + FrontEdge) / 2).Floor(2 * Gutter, FrontEdge - TrayFront)
        .BothSides((mesh, side) => mesh
            .Paint(Finish.Gloom, Finish.Walnut)
            .Beam(new(side * (Gutter - 0.02f), Ground, TrayFront), new(side * Gutter, RimHeight - 0.3f, GapStart), 0)
            .Paint(Finish.Gloom)
            .Beam(new(side * HalfWidth, Ground, FrontEdge), new(side * Gutter, -2.1f, GapStart + 0.3f), 0));

    /// <summary>
    /// Fills the wall from the ledge at 3.4 to the top at 6.45, so its quad is 3.05 high and
    /// centred between the two.
    /// </summary>
    private static MeshBuilder Mural() => new MeshBuilder()
        .At(0, (LedgeHeight + BackWallTop) / 2, BackWall).Quad(2 * Gutter, BackWallTop - LedgeHeight);
}
