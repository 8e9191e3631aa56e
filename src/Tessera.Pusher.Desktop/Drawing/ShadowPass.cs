/*
 * Renders the shadow casters into a depth buffer from the light's view, then filters that into the
 * smaller map that lit shaders read. Draw needs the list and instance buffer as ScenePass.Collect
 * left them, and leaves its own framebuffer bound, so the caller must bind the next target.
 */
using Raylib_cs;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>
/// Draws the casters from the key light and blurs the result, so that a soft shadow costs one look-up.
/// </summary>
internal sealed class ShadowPass(GraphicsDevice device)
{
    private const int MapSize = 256;

    /// <summary>
    /// Twice the map's size each way, so four depth samples fall on each of its pixels.
    /// </summary>
    private readonly Framebuffer depth = new(2 * MapSize, 2 * MapSize, color: null, hasDepth: true);
    private readonly Framebuffer moments = new(MapSize, MapSize, PixelFormat.UncompressedR32G32B32A32, hasDepth: false);

    public uint Map => moments.Color;

    public void Draw(DrawList3D list, VertexBuffer instances, SceneLighting lighting)
    {
        depth.Bind();
        GraphicsDevice.Clear(Color.Clear);
        device.Shaders.Use("depth.vert", "depth.frag").Set("viewProjection", lighting.ShadowProjection);
        int first = 0;
        foreach (var batch in list.Batches)
        {
            if (batch.Material is { CastsShadow: true, Blending: Blending.Opaque, Unlit: false })
            {
                GraphicsDevice.SetState(blends: false, testsDepth: true, culls: !batch.Material.DoubleSided);
                device.DrawInstances(batch.Mesh.ShadowShape ?? batch.Mesh, instances, first, batch.Instances.Length);
            }

            // Batches that cast nothing are counted too, or later ones would draw the wrong
            // instances.
            first += batch.Instances.Length;
        }

        moments.Bind();
        device.Fill("soften.frag", depth.Depth);
    }
}
