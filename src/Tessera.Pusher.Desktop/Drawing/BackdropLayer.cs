using Raylib_cs;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>
/// The backdrop's picture and depth, kept in a multisampled target like the window's own and copied into it each
/// frame, so that only what moves is drawn. It is drawn again whenever anything that it shows changes.
/// </summary>
internal sealed class BackdropLayer
{
    private const int ColorBit = 0x4000;
    private const int DepthBit = 0x100;
    private const int StencilBit = 0x400;
    private const uint ReadBinding = 0x8CA8;
    private const uint DrawBinding = 0x8CA9;

    private readonly NativeGl? gl = NativeGl.Load();
    private readonly int samples;
    private PictureKey held = new();
    private PictureKey next = new();
    private uint framebuffer;
    private uint color;
    private uint depth;
    private (int Width, int Height) size;
    private bool isBroken;
    private bool isReady;

    /// <summary>Call it while the window is bound, which the layer's samples must match.</summary>
    public BackdropLayer()
    {
        samples = gl?.GetInteger(NativeGl.Samples) ?? 0;
        isBroken = gl is null;
    }

    /// <summary>
    /// Whether the layer holds the batch: not where moving shadows fall on it, nor where it is blended, which must be
    /// drawn in order with the rest.
    /// </summary>
    public static bool Holds(Batch3D batch, ShaderOptions options) =>
        batch.IsBackdrop && batch.Material.Blending == Blending.Opaque && (options & ShaderOptions.Shadowed) == 0;

    /// <summary>
    /// Readies the layer for the list. Answers whether the batches that it holds are to be drawn into it now; the
    /// layer is then bound and cleared.
    /// </summary>
    public bool NeedsDrawing(DrawList3D list, Camera camera, SceneLighting lighting, int width, int height)
    {
        isReady = false;
        if (isBroken || !Describe(list, camera, lighting, width, height))
            return false;

        if (size != (width, height))
            Resize(width, height);
        if (isBroken)
            return false;

        isReady = true;
        (held, next) = (next, held);
        if (held.Matches(next))
            return false;

        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, width, height);
        GraphicsDevice.Clear(camera.BackgroundColor.WithAlpha(1));
        return true;
    }

    /// <summary>
    /// Copies the layer into the bound window's lower left corner. Answers false where it has nothing for this frame,
    /// or the driver will not copy it; the window is then to be cleared and drawn whole.
    /// </summary>
    public bool CopyToWindow()
    {
        if (!isReady)
            return false;

        _ = gl!.HadError();
        Rlgl.BindFramebuffer(ReadBinding, framebuffer);
        Rlgl.BindFramebuffer(DrawBinding, 0);
        var (width, height) = size;
        Framebuffer.Blit(0, 0, width, height, 0, 0, width, height, ColorBit | DepthBit | StencilBit);
        Rlgl.DisableFramebuffer();
        if (!gl.HadError())
            return true;

        EngineLog.Warning("The graphics driver cannot copy a multisampled picture; the backdrop is drawn every frame.");
        Release();
        isBroken = true;
        return false;
    }

    /// <summary>Fills the next key; answers false where the list has nothing for the layer.</summary>
    private bool Describe(DrawList3D list, Camera camera, SceneLighting lighting, int width, int height)
    {
        next.Clear();
        next.Add((width, height));
        next.Add(camera.ViewProjection);
        next.Add(list.Eye);
        next.Add(camera.BackgroundColor);
        next.Add(camera.Greyness);
        next.Add(camera.GreysFromRim);
        next.Add(lighting.Colors);
        next.Add((lighting.ToKey, lighting.ToFill));
        bool any = false;
        foreach (var batch in list.Batches)
        {
            if (!Holds(batch, ScenePass.OptionsFor(batch.Material, lighting)))
                continue;

            any = true;
            next.AddReference(batch.Mesh);
            Describe(batch.Material);
            next.Add(batch.Instances);
        }

        return any;
    }

    private void Describe(Material material)
    {
        next.AddReference(material);
        next.Add((material.Color, material.Emission, material.Tiling, material.TextureOffset));
        next.Add((material.Metallic, material.Gloss, material.EmbossDepth));
        next.AddReference(material.Texture);
        next.Add(material.Texture?.Version ?? 0);
        next.AddReference(material.Emboss);
        next.Add(material.Emboss?.Version ?? 0);
    }

    private void Resize(int width, int height)
    {
        Release();
        _ = gl!.HadError();
        size = (width, height);
        framebuffer = Rlgl.LoadFramebuffer();
        color = gl.CreateRenderbuffer(NativeGl.Rgba8, width, height, samples);
        depth = gl.CreateRenderbuffer(NativeGl.Depth24Stencil8, width, height, samples);
        Attach(color, FramebufferAttachType.ColorChannel0);
        Attach(depth, FramebufferAttachType.Depth);
        Attach(depth, FramebufferAttachType.Stencil);
        if (!Rlgl.FramebufferComplete(framebuffer) | gl.HadError())
        {
            EngineLog.Warning("The graphics driver offers no multisampled target; the backdrop is drawn every frame.");
            Release();
            isBroken = true;
        }

        Rlgl.DisableFramebuffer();
    }

    private void Attach(uint renderbuffer, FramebufferAttachType place) => Rlgl.FramebufferAttach(
        framebuffer, renderbuffer, place, FramebufferAttachTextureType.Renderbuffer, 0);

    private void Release()
    {
        if (framebuffer != 0)
            Rlgl.UnloadFramebuffer(framebuffer);
        gl?.DeleteRenderbuffer(color);
        gl?.DeleteRenderbuffer(depth);
        (framebuffer, color, depth, size) = (0, 0, 0, (0, 0));
        held.Clear();
    }
}
