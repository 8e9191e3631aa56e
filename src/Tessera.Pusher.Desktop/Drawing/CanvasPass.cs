/*
 * Uploads the whole list's vertices once, then draws each batch as a range of them, with its own
 * shader options, texture and scissor area. Nothing tests depth, so later batches cover earlier
 * ones.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>Paints the flat layer of sprites and text over the window.</summary>
internal sealed class CanvasPass(GraphicsDevice device)
{
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly VertexBuffer vertices = new();

    public void Draw(DrawList2D list, Vector2 screenSize)
    {
        GraphicsDevice.SetState(blends: true, testsDepth: false, culls: false);
        Rlgl.EnableVertexArray(vertexArray);
        vertices.Upload(list.Vertices);
        vertices.Describe(0, [2, 2, VertexBuffer.PackedColor, VertexBuffer.PackedColor, 1], Unsafe.SizeOf<Vertex2D>());

        Rlgl.EnableScissorTest();
        foreach (var batch in list.Batches)
        {
            var options = ShaderOptions.Canvas | ShaderLibrary.OptionsFor(batch.Texture);
            var shader = device.Shaders.Use("canvas.vert", "unlit.frag", options);
            shader.Set("screenSize", screenSize);
            if (batch.Texture is { } texture)
                shader.Bind("picture", 0, device.PictureOf(texture));

            // A batch without a clip needs the whole screen set, or the last batch's area would
            // still cut it.
            Clip(batch.Clip ?? new Rect(Vector2.Zero, screenSize));
            device.DrawTriangles(batch.FirstVertex, batch.VertexCount);
        }

        // Left on, the scissor would also cut later clears and copies.
        Rlgl.DisableScissorTest();
    }

    private static void Clip(Rect area)
    {
        var min = Vector2.Round(area.Min);
        // Rounding the edges, not the size, lets adjoining areas meet: 10.4 to 20.6 becomes 10 to
        // 21, 11 wide. GL refuses negative sizes, so an inverted area becomes empty.
        var size = Vector2.Max(Vector2.Round(area.Max) - min, Vector2.Zero);
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
