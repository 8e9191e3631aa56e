/*
 * Builds the sign round an origin in the middle of its window, then hands it back so that the drum
 * can be set into it. The parts are layered by depth, with negative z towards the viewer: shade,
 * frame, trim, pointer, and the title before its crest. Their heights follow from the window's
 * height and the bar's thickness, so those two can change without the parts coming apart.
 */
using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>The sign on top of the back wall, in whose window the slot drum turns.</summary>
public static class Marquee
{
    public const float WindowHeight = 1.9f;

    /// <summary>The name of the child that frames the face which counts.</summary>
    public const string Pointer = nameof(Pointer);

    private const float WindowHalfWidth = 4.3f;
    private const float HalfSpan = 5.3f;
    private const float Bar = 0.55f;
    /// <summary>
    /// The window's edge measured from the origin, 0.95 up or down.
    /// </summary>
    private const float Sill = WindowHeight / 2;

    /// <summary>Its origin is the middle of the window, and it leans back to face the camera squarely.</summary>
    public static SceneObject Build(SceneObject board)
    {
        var sign = board.Child(nameof(Marquee), new Vector3(0, BackWallTop + 0.85f, BackWall + 0.55f));
        // What is added below is a child and tilts along, so its places are given in the plane of
        // the window.
        sign.Transform.LocalEulerAngles = new Vector3(34, 0, 0);
        sign.ShowBackdrop("Frame", Frame(), Finish.Wood);
        sign.ShowBackdrop("Trim", Trim(), Finish.Metal);
        // Kept apart from the trim, so that it can be scaled without the rest of the sign.
        sign.ShowBackdrop(Pointer, PointerFrame(), Finish.Metal);
        // Its panes cover 0.9 to 4.3 on either side, which leaves the middle 1.8 clear, just
        // inside the pointer's frame of 1.9.
        sign.Show("Shade", Shade(), Finish.Film);
        sign.Child("Title", new Vector3(0, Sill + Bar + 0.36f, -0.5f)).Add(new TextRenderer
        {
            Text = "AMBER GROVE",
            FontSize = 0.74f,
            Color = Palette.Cream,
            OutlineColor = Palette.Ink,
            OutlineWidth = 0.16f,
        });

        // The middle of the bars, raised slightly.
        const float Row = Sill + Bar / 2 + 0.04f;
        // The points go once round: top, right, bottom, left, each side starting near where the
        // last one ended. They make 14 + 2 + 14 + 2 = 32 bulbs, a multiple of the chain's wave of
        // 4, so the light closes its circle without a jump; keep that when changing a count.
        sign.Add(new LampChain(
        [
            .. Fittings.Along(new(-4.8f, Row, -0.35f), new(4.8f, Row, -0.35f), 14),
            .. Fittings.Along(new(4.8f, 0.4f, -0.35f), new(4.8f, -0.4f, -0.35f), 2),
            .. Fittings.Along(new(4.8f, -Row, -0.35f), new(-4.8f, -Row, -0.35f), 14),
            .. Fittings.Along(new(-4.8f, -0.4f, -0.35f), new(-4.8f, 0.4f, -0.35f), 2),
        ]));
        return sign;
    }

    /// <summary>
    /// The upper half of a unit circle, stretched to 4.4 to either side and 1.25 high. Frame and
    /// trim both use it, which keeps the gold on the crest's rim.
    /// </summary>
    private static Vector2[] Crest(float scale) =>
        [.. Outline.Arc(Vector2.Zero, 1, 0, 180, 20).Select(point => point * new Vector2(4.4f, 1.25f) * scale)];

    /// <summary>
    /// The uprights lie 0.01 behind the front of the bars, because overlapping faces in one plane
    /// would flicker.
    /// </summary>
    private static MeshBuilder Frame() => new MeshBuilder()
        .Paint(Color.Hex(0xD8392E), Color.Hex(0xFF6A4A))
        .BothSides((mesh, side) => mesh
            .Beam(new(-HalfSpan, side * Sill, -0.3f), new(HalfSpan, side * (Sill + Bar + 0.05f), 0.3f), 0.2f)
            .Beam(new(side * WindowHalfWidth, -Sill - 0.3f, -0.29f), new(side * HalfSpan, Sill + 0.3f, 0.3f), 0.2f))
        .Paint(Finish.Pine, Finish.Leaf)
        .At(0, Sill + Bar - 0.1f, 0).Extrude(Crest(1), 0.4f, 0.1f);

    /// <summary>
    /// The crest's tube stays open at its ends, while the one round the window is closed by
    /// repeating its first point.
    /// </summary>
    private static MeshBuilder Trim() => new MeshBuilder()
        .Paint(Finish.Gold)
        .At(0, 0, -0.28f).Tube(Loop(Outline.RoundedRectangle(2 * WindowHalfWidth, WindowHeight, 0.2f)), 0.08f)
        .At(0, Sill + Bar - 0.1f, -0.15f).Tube([.. Crest(1).Select(point => new Vector3(point, 0))], 0.12f);

    /// <summary>
    /// Stands in front of the trim's tube. The upper arrow is turned half round to mirror the lower
    /// one.
    /// </summary>
    private static MeshBuilder PointerFrame() => new MeshBuilder()
        .Paint(Finish.Gold)
        .At(0, 0, -0.36f).Tube(Loop(Outline.RoundedRectangle(1.9f, WindowHeight + 0.05f, 0.3f)), 0.12f)
        .BothSides((mesh, side) => mesh
            .At(0, side * (Sill + 0.12f), -0.55f).Turned(0, 0, side > 0 ? 180 : 0)
            .Extrude(Outline.Soften(Outline.Polygon(3, 0.4f), 0.15f), 0.2f, 0.06f));

    /// <summary>Dims the faces to either side of the one that counts.</summary>
    private static MeshBuilder Shade() => new MeshBuilder()
        .Paint(Finish.Gloom.WithAlpha(0.1f), Finish.Gloom.WithAlpha(0.6f))
        .BothSides((mesh, side) => mesh
            .At(side * (WindowHalfWidth + 0.9f) / 2, 0, -0.1f).Turned(0, 0, -90 * side)
            .Quad(WindowHeight, WindowHalfWidth - 0.9f));

    /// <summary>
    /// A tube ends at its last point, so the first is added again to close the ring; the outline
    /// must have at least one.
    /// </summary>
    private static Vector3[] Loop(Vector2[] outline) =>
        [.. outline.Append(outline[0]).Select(point => new Vector3(point, 0))];
}
