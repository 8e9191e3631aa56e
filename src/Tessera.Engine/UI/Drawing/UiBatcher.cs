/*
 * Gathers the mesh runs of visible items into batches, then writes their vertices to the draw list
 * batch by batch, moved to screen space and tinted. Items must come in painting order, since each
 * run is weighed only against those added before it. Batch objects outlive a call, and a counter
 * tells how many the current one uses.
 */
using System.Runtime.InteropServices;

namespace Tessera.Engine.UI.Drawing;

/// <summary>
/// Draws graphics in few calls: each joins an earlier batch of its texture and clip, unless something that it overlaps
/// is painted in between. Twenty buttons with captions are then two batches, not forty.
/// </summary>
internal sealed class UiBatcher
{
    private readonly List<Batch> batches = [];
    private int used;

    public void Draw(ReadOnlySpan<UiItem> items, Rect window, Matrix3x2 toScreen, DrawList2D list)
    {
        used = 0;
        foreach (var item in items)
        {
            // An item without a graphic, which only catches the pointer, fails this pattern too.
            if (item is { Graphic.color.A: > 0, Tint.A: > 0, Clip: null or { IsEmpty: false } })
                Add(item, item.Graphic.GetMesh(), window);
        }

        foreach (var batch in CollectionsMarshal.AsSpan(batches)[..used])
        {
            var clip = batch.Clip?.Transformed(toScreen);
            foreach (var piece in batch.Pieces)
                Emit(piece, piece.Matrix * toScreen, list.Append(batch.Texture, clip, piece.Run.VertexCount));
            // FindBatch hands this batch out again in the next call without clearing it, so pieces
            // left here would be drawn twice.
            batch.Pieces.Clear();
        }
    }

    private static void Emit(Piece piece, Matrix3x2 matrix, Span<Vertex2D> target)
    {
        piece.Mesh.Vertices.Slice(piece.Run.FirstVertex, target.Length).CopyTo(target);
        bool isTinted = piece.Tint != Color.White;
        foreach (ref var vertex in target)
        {
            vertex.Position = Vector2.Transform(vertex.Position, matrix);
            if (isTinted)
            {
                vertex.Color = Tint(vertex.Color, piece.Tint);
                vertex.OutlineColor = Tint(vertex.OutlineColor, piece.Tint);
            }
        }
    }

    private static uint Tint(uint packed, Color tint) => (Color.Unpack(packed) * tint).Pack();

    private void Add(UiItem item, Mesh2D mesh, Rect window)
    {
        var matrix = item.Rect.WorldMatrix;
        // The part in sight, used for overlap tests. It is an upright box, so a turned item may
        // claim too much, which costs a batch but keeps the order right.
        var shown = mesh.Bounds.Transformed(matrix).Intersect(item.Clip ?? window);
        if (shown.IsEmpty)
            return;

        foreach (var run in mesh.Runs)
            FindBatch(run.Texture, item.Clip, shown).Pieces.Add(new Piece(mesh, run, matrix, item.Tint, shown));
    }

    private Batch FindBatch(Texture? texture, Rect? clip, Rect area)
    {
        // Joining an older batch paints the run before all newer ones, so the search stops at the
        // first that it overlaps. The match is tested first because pieces within a batch keep
        // their order. After a batch of buttons and one of captions, a button clear of the
        // captions joins the first; one that covers a caption opens a third.
        for (int i = used - 1; i >= 0; i--)
        {
            if (batches[i].Texture == texture && batches[i].Clip == clip)
                return batches[i];
            if (batches[i].Overlaps(area))
                break;
        }

        if (used == batches.Count)
            batches.Add(new Batch());
        var fresh = batches[used++];
        (fresh.Texture, fresh.Clip) = (texture, clip);
        return fresh;
    }

    private readonly record struct Piece(Mesh2D Mesh, Batch2D Run, Matrix3x2 Matrix, Color Tint, Rect Area);

    private sealed class Batch
    {
        public Texture? Texture { get; set; }

        public Rect? Clip { get; set; }

        public List<Piece> Pieces { get; } = [];

        public bool Overlaps(Rect area)
        {
            foreach (ref readonly var piece in CollectionsMarshal.AsSpan(Pieces))
            {
                if (piece.Area.Overlaps(area))
                    return true;
            }

            return false;
        }
    }
}
