namespace Tessera.Pusher.Scenes.Models;

/// <summary>Notes, wads and the gift card, lying flat and printed on both sides from one sheet.</summary>
public static class PaperModels
{
    private static readonly Rect NotePrint = Cell(0, 0);
    private static readonly Rect BigNotePrint = Cell(1, 0);
    private static readonly Rect CardPrint = Cell(0, 1);
    private static readonly Rect Blank = new(0.75f, 0.75f, 0, 0);

    private static readonly AppLocal<Material> Printed = new(() =>
        new Material("Paper") { Texture = App.Current.Assets.Require<Texture>("Board/paper"), Gloss = 0.2f });

    public static Material Material => Printed.Value;

    public static Mesh Note { get; } = new MeshBuilder()
        .Slab(NotePrint, new(1.5f, 0.12f, 0.8f), edge: 0x3C9A3A)
        .Build("Note");

    /// <summary>A banded wad.</summary>
    public static Mesh Wad { get; } = new MeshBuilder()
        .Sheaf(NotePrint, new(1.5f, 0.39f, 0.8f), edge: 0x3C9A3A)
        .Paint(0xF7A81B, 0xFFDF55).At(Vector3.Zero).RoundedBox(0.52f, 0.43f, 0.86f, radius: 0.03f, steps: 1)
        .Build("Wad");

    public static Mesh BigNote { get; } = new MeshBuilder()
        .Slab(BigNotePrint, new(2.1f, 0.2f, 1.1f), edge: 0xE8A21A)
        .Build("Big note");

    /// <summary>A strapped bale of big notes, heavy enough to shake the board.</summary>
    public static Mesh Bale { get; } = new MeshBuilder()
        .Sheaf(BigNotePrint, new(2.1f, 0.72f, 1.1f), edge: 0x0C8A55)
        .Paint(0xC92A2A, 0xF5533F).BothSides((bale, side) => bale
            .At(side * 0.66f, 0, 0).RoundedBox(0.3f, 0.77f, 1.17f, radius: 0.04f, steps: 1))
        .Build("Bale");

    public static Mesh Card { get; } = new MeshBuilder()
        .Slab(CardPrint, new(1.45f, 0.14f, 0.9f), edge: 0xF3E4FF, corner: 0.14f)
        .Build("Gift card");

    // A hair inside the cell, so that its neighbours do not bleed in.
    private static Rect Cell(int column, int row) => new(column * 0.5f + 0.004f, row * 0.5f + 0.008f, 0.492f, 0.484f);

    private static MeshBuilder Slab(this MeshBuilder mesh, Rect print, Vector3 size, uint edge, float corner = 0.05f)
    {
        var face = Outline.RoundedRectangle(size.X - 0.04f, size.Z - 0.04f, corner, steps: 2);
        return mesh.At(Vector3.Zero).Turned(90, 0, 0)
            .Paint(Color.White).Mapped(print).Extrude(face, size.Y)
            .Paint(edge).Mapped(Blank).Extrude(Outline.RoundedRectangle(size.X, size.Z, corner, 2), size.Y - 0.02f);
    }

    /// <summary>A slab whose sides show pale leaves.</summary>
    private static MeshBuilder Sheaf(this MeshBuilder mesh, Rect print, Vector3 size, uint edge) => mesh
        .Slab(print, size, edge)
        .Paint(0xE4FBC9).BothSides((sheaf, side) => sheaf
            .At(0, side * size.Y / 5, 0).Box(size.X + 0.01f, size.Y / 6, size.Z + 0.01f));
}
