/*
 * Renders a stage to the window or to a texture. Both ways start with Collect, which fills the
 * shared draw list and packs the instances of its batches end to end into one buffer; DrawBatches
 * then walks the list in the same order and finds each batch's instances by a running index. For
 * the window, shadows come first, then the backdrop if it has to be redrawn, and then what is
 * left. List and buffer are overwritten by the next Collect, so one draw must finish before
 * another begins.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>Draws what one camera sees, one instanced call for each batch.</summary>
internal sealed class ScenePass(GraphicsDevice device)
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>
    /// A strength of 0 keeps OptionsFor from choosing the shadowed shaders, so previews need no
    /// shadow pass.
    /// </summary>
    private static readonly SceneLighting Daylight = new() { ShadowStrength = 0 };

    private readonly ShadowPass shadows = new(device);
    private readonly BackdropLayer backdrop = new();
    private readonly DrawList3D list = new();
    private readonly VertexBuffer instances = new();

    /// <summary>Draws into the window's lower left corner, at the given size.</summary>
    public void DrawToWindow(Stage stage, Camera camera, int width, int height)
    {
        var lighting = stage.Lighting ?? Daylight;
        Collect(stage, camera);
        // This binds framebuffers of its own, so it has to come before the window is bound, and
        // after Collect, whose list and instances it reads.
        if (lighting.ShadowStrength > 0)
            shadows.Draw(list, instances, lighting);

        var size = new Vector2(width, height);
        // Nothing is bound between these two calls, so the batches go to the framebuffer that is
        // current when NeedsDrawing returns.
        if (backdrop.NeedsDrawing(list, camera, lighting, width, height))
            DrawBatches(camera, camera.ViewProjection, lighting, size, Part.Backdrop);

        Framebuffer.BindWindow(width, height);
        // After a copy only the other batches are missing; without one the window is cleared and
        // takes the whole list.
        if (backdrop.CopyToWindow())
        {
            DrawBatches(camera, camera.ViewProjection, lighting, size, Part.Rest);
        }
        else
        {
            GraphicsDevice.Clear(camera.BackgroundColor.WithAlpha(1));
            DrawBatches(camera, camera.ViewProjection, lighting, size, Part.All);
        }
    }

    /// <summary>Previews are always in daylight, and upside down because a texture has its top row first.</summary>
    public void DrawToTexture(Stage stage, Camera camera, Texture target)
    {
        Collect(stage, camera);
        device.TargetOf(target).Bind();
        GraphicsDevice.Clear(camera.BackgroundColor);
        // Negating y in the projection reverses the winding of every triangle, so the other face
        // must be culled. The usual face is restored below, as this state outlasts the draw.
        Rlgl.SetCullFace(CullFront);
        var upsideDown = camera.ViewProjection * Matrix4x4.CreateScale(1, -1, 1);
        DrawBatches(camera, upsideDown, Daylight, camera.PixelSize, Part.All);
        Rlgl.SetCullFace(CullBack);
    }

    /// <summary>Which of a list's batches a draw takes.</summary>
    private enum Part
    {
        All,
        Backdrop,

        /// <summary>All but the backdrop.</summary>
        Rest,
    }

    /// <summary>
    /// An unlit material keeps only the option for its texture; the rest are decided for lit ones
    /// alone. Greyed depends on the camera and is added in DrawBatches.
    /// </summary>
    public static ShaderOptions OptionsFor(Material material, SceneLighting lighting)
    {
        var options = ShaderLibrary.OptionsFor(material.Texture);
        if (material.Unlit)
            return options | ShaderOptions.Unlit;

        return options
            | When(material.Emboss is not null, ShaderOptions.Embossed)
            | When(material.Metallic > 0, ShaderOptions.Metallic)
            | When(material.ReceivesShadow && lighting.ShadowStrength > 0, ShaderOptions.Shadowed)
            | When(material.Blending != Blending.Opaque, ShaderOptions.Blended)
            | When(material.DoubleSided, ShaderOptions.DoubleSided);

        static ShaderOptions When(bool condition, ShaderOptions option) => condition ? option : ShaderOptions.None;
    }

    /// <summary>
    /// Squaring approximates the step from display to linear light, so 0.5 becomes 0.25; alpha is
    /// dropped.
    /// </summary>
    private static Vector3 Linear(Color color) => (color.ToVector4() * color.ToVector4()).AsVector3();

    /// <summary>The colour stays within a circle, given as its centre and radius in pixels.</summary>
    private static void ApplyGreyness(Camera camera, Vector2 size, ShaderProgram shader)
    {
        // At greyness 0 the circle reaches the corners, and at 1 it has shrunk to nothing. A
        // picture of 800 by 600 has a diagonal of 1000, so greyness 0.25 gives a radius of 375.
        float radius = camera.GreysFromRim ? (1 - camera.Greyness) * size.Length() / 2 : 0;
        shader.Set("grey", camera.GreysFromRim ? 1 : camera.Greyness);
        shader.Set("colourCircle", new Vector3(size / 2, radius));
    }

    private void Collect(Stage stage, Camera camera)
    {
        stage.Draw(camera, list);
        int total = 0;
        foreach (var batch in list.Batches)
            total += batch.Instances.Length;
        // Room for all batches is made before the first write, because growing the buffer may lose
        // what it holds. Reserve counts bytes, whereas Write takes an index in instances.
        instances.Reserve(total * Unsafe.SizeOf<MeshInstance>());

        int first = 0;
        foreach (var batch in list.Batches)
        {
            instances.Write(batch.Instances, first);
            first += batch.Instances.Length;
        }
    }

    private void DrawBatches(Camera camera, Matrix4x4 viewProjection, SceneLighting lighting, Vector2 size, Part part)
    {
        // Uniforms stay with their program, so those for camera and lighting are set only when the
        // program changes from one batch to the next. Starting from null sets them anew in each
        // call, where they may differ.
        ShaderProgram? previous = null;
        int first = 0;
        foreach (var batch in list.Batches)
        {
            var material = batch.Material;
            var options = OptionsFor(material, lighting);
            // For the backdrop this skips batches that the layer does not hold, and for the rest
            // those that it does.
            if (part != Part.All && BackdropLayer.Holds(batch, options) != (part == Part.Backdrop))
            {
                // Skipped batches still occupy the buffer: with 3, 5 and 2 instances, the third
                // begins at 8 whether or not the others are drawn.
                first += batch.Instances.Length;
                continue;
            }

            string fragment = material.Unlit ? "unlit.frag" : "lit.frag";
            // Without greyness no pixel greys, not even at the rim, so the shaders can leave the test out.
            options |= camera.Greyness > 0 ? ShaderOptions.Greyed : 0;
            var shader = device.Shaders.Use("mesh.vert", fragment, options);
            if (shader != previous)
            {
                shader.Set("viewProjection", viewProjection);
                shader.Set("eye", list.Eye);
                ApplyGreyness(camera, size, shader);
                Apply(lighting, shader);
            }

            Apply(material, shader);
            device.DrawInstances(batch.Mesh, instances, first, batch.Instances.Length);
            first += batch.Instances.Length;
            previous = shader;
        }
    }

    /// <summary>
    /// The directions need not have unit length, but must not be zero, since normalising zero gives
    /// NaN.
    /// </summary>
    private void Apply(SceneLighting lighting, ShaderProgram shader)
    {
        var colors = lighting.Colors;
        shader.Set("toKey", Vector3.Normalize(lighting.ToKey));
        shader.Set("toFill", Vector3.Normalize(lighting.ToFill));
        // Highlights come from between the two lights, where the viewer sees them on rounded things.
        shader.Set("toGlint", Vector3.Normalize(lighting.ToKey + 0.6f * lighting.ToFill));
        shader.Set("keyColor", Linear(colors.Key));
        shader.Set("fillColor", Linear(colors.Fill));
        shader.Set("skyColor", Linear(colors.Sky));
        shader.Set("groundColor", Linear(colors.Ground));
        shader.Set("shadowProjection", lighting.ShadowProjection);
        shader.Set("shadowStrength", lighting.ShadowStrength);
        // Slots 0 and 1 belong to the material's picture and relief, so the shadow map stays bound
        // while materials change.
        shader.Bind("shadowMap", 2, shadows.Map);
    }

    private void Apply(Material material, ShaderProgram shader)
    {
        // State carries over from one draw to the next, so each batch sets all three switches,
        // even to their usual values.
        bool blends = material.Blending != Blending.Opaque;
        GraphicsDevice.SetState(blends, testsDepth: !material.AlwaysOnTop, culls: !material.DoubleSided);
        // Passed on with its alpha and without squaring, unlike the emission and the light
        // colours.
        shader.Set("materialColor", material.Color.ToVector4());
        shader.Set("tiling", new Vector4(material.TextureOffset, material.Tiling.X, material.Tiling.Y));
        // With premultiplied colour, light that covers nothing is simply added.
        shader.Set("coverage", material.Blending == Blending.Additive ? 0 : 1);
        shader.Set("emission", Linear(material.Emission));
        shader.Set("metallic", material.Metallic);
        shader.Set("gloss", material.Gloss);
        shader.Set("embossDepth", material.EmbossDepth);
        shader.Set("outline", material.GlyphWeight);
        // Without a texture the slot keeps what an earlier batch bound; OptionsFor then leaves out
        // the option for reading it.
        if (material.Texture is { } texture)
            shader.Bind("picture", 0, device.PictureOf(texture));
        if (material.Emboss is { } emboss)
            shader.Bind("relief", 1, device.ReliefOf(emboss));
    }
}
