using Raylib_cs;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>
/// The shaders, meshes and textures that all passes share, and the draw calls that they all go through.
/// </summary>
internal sealed unsafe class GraphicsDevice
{
    public const int UploadSlot = 3;

    /// <summary>A camera's target is drawn this much larger than it is, which smooths its edges.</summary>
    private const int Supersampling = 2;

    /// <summary>What any device of the GL version that the window asks for can draw, where it cannot be asked.</summary>
    private const int AssumedLargestSide = 4096;

    private static readonly Texture Blank = new(nameof(Blank), 1, 1);

    private readonly DeviceCache<Mesh, DeviceMesh> meshes = new(mesh => new DeviceMesh(mesh));
    private readonly DeviceCache<Texture, DeviceTexture> pictures;
    private readonly DeviceCache<Texture, DeviceTexture> reliefs;
    private readonly Dictionary<Texture, Framebuffer> targets = [];
    private readonly uint emptyVertexArray = Rlgl.LoadVertexArray();

    public GraphicsDevice(string shaderFolder)
    {
        var gl = NativeGl.Load();
        LargestSide = gl?.LargestSide() is > 0 and var side ? side : AssumedLargestSide;
        pictures = new(texture => new(texture, same => same.Pixels, gl), texture => texture.IsKeptByHost);
        reliefs = new(texture => new(texture, Relief.From, gl));
        Shaders = new ShaderLibrary(shaderFolder);
        Rlgl.ActiveTextureSlot(UploadSlot);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public ShaderLibrary Shaders { get; }

    /// <summary>In pixels: the longest side of a texture, a renderbuffer or a viewport.</summary>
    public int LargestSide { get; }

    /// <summary>Counted since the frame began.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Sets every switch that the passes differ in.</summary>
    public static void SetState(bool blends, bool testsDepth, bool culls)
    {
        Switch(blends, &Rlgl.EnableColorBlend, &Rlgl.DisableColorBlend);
        Switch(!blends, &Rlgl.EnableDepthMask, &Rlgl.DisableDepthMask);
        Switch(testsDepth, &Rlgl.EnableDepthTest, &Rlgl.DisableDepthTest);
        Switch(culls, &Rlgl.EnableBackfaceCulling, &Rlgl.DisableBackfaceCulling);

        static void Switch(bool on, delegate*<void> enable, delegate*<void> disable) => (on ? enable : disable)();
    }

    public static void Clear(Color color)
    {
        uint bytes = new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A).Pack();
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Rlgl.EnableDepthMask();
        Rlgl.ClearScreenBuffers();
    }

    public void BeginFrame()
    {
        DrawCalls = 0;
        meshes.Age();
        pictures.Age();
        reliefs.Age();
    }

    public uint PictureOf(Texture texture) => texture.Format != TextureFormat.RenderTarget
        ? pictures[texture].Refresh()
        : (targets.GetValueOrDefault(texture)?.Color ?? pictures[Blank].Refresh());

    public uint ReliefOf(Texture heightMap) => reliefs[heightMap].Refresh();

    // Targets are few and small, and their pictures cannot be made again, so they stay for good.
    public Framebuffer TargetOf(Texture texture) => targets.GetValueOrDefault(texture) ?? (targets[texture] = new(
        texture.Width * Supersampling, texture.Height * Supersampling, Framebuffer.Rgba, hasDepth: true));

    public void DrawInstances(Mesh mesh, VertexBuffer instances, int first, int count)
    {
        meshes[mesh].Bind();
        instances.Describe(firstLocation: 4, [4, 4, 4, 4, 4, 4], sizeof(MeshInstance), first, perInstance: true);
        Rlgl.DrawVertexArrayElementsInstanced(0, mesh.Indices.Length, null, count);
        DrawCalls++;
    }

    public void DrawTriangles(int firstVertex, int vertexCount)
    {
        Rlgl.DrawVertexArray(firstVertex, vertexCount);
        DrawCalls++;
    }

    /// <summary>Covers the bound target with what a fragment shader makes of a picture.</summary>
    public void Fill(string fragment, uint picture)
    {
        SetState(blends: false, testsDepth: false, culls: false);
        Shaders.Use("screen.vert", fragment).Bind("picture", 0, picture);
        Rlgl.EnableVertexArray(emptyVertexArray);
        DrawTriangles(0, 3);
    }
}
