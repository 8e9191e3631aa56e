namespace Tessera.Engine.Sprites;

/// <summary>
/// Loads the drawings of the art folder as sprites and textures, and paints sprites in the background once something
/// wants to draw them. A run without a window paints nothing.
/// </summary>
public sealed class SpriteStore
{
    private const string ArtFolder = "Art";
    private const string Extension = ".svg";

    /// <summary>Drawings in this folder wrap 3D models, and stay out of the atlas.</summary>
    private const string MaterialFolder = "Board/";

    /// <summary>
    /// A larger sprite gets a texture of its own: the few that are larger would waste shared space, and would take the
    /// pages into a third one that is nearly empty.
    /// </summary>
    private const int LargestShared = 512;

    private readonly AssetStore assets;
    private readonly BackgroundWork background;
    // Its pages fill up while the game loads, and are too large to keep a second copy of.
    private readonly TextureAtlas atlas = new("Sprites", TextureFormat.Rgba, gap: 8, isKeptByHost: true);
    private readonly HashSet<Sprite> requested = [];
    private readonly List<Sprite> waiting = [];
    private Task? preload;
    private int runningJobs;

    internal SpriteStore(AssetStore assets, BackgroundWork background)
    {
        (this.assets, this.background) = (assets, background);
        assets.AddLoader(name => Open(name) is { } drawing ? new Sprite(name, drawing, this) : null);
        assets.AddLoader(name => LoadTexture(name));
    }

    /// <summary>The name of every drawing, as it is given to the asset store.</summary>
    public IEnumerable<string> Names =>
        assets.List(ArtFolder, $"*{Extension}").Select(file => file[..^Extension.Length]);

    public bool IsPainting => runningJobs > 0;

    /// <summary>
    /// A drawing as a texture of its own. Where something is drawn, it is painted off the frame at once, since a scene
    /// in the making asks for its textures some frames before it first shows them; elsewhere only when its pixels
    /// are first needed.
    /// </summary>
    public Texture? LoadTexture(string name, bool repeats = false) => Open(name) is { } drawing
        ? new Texture(name, drawing.Width, drawing.Height)
        {
            Repeats = repeats,
            Painter = preload is null ? drawing.Paint : PaintedAhead(drawing),
        }
        : null;

    /// <summary>Paints every sprite ahead of its use. The first drawn frame starts this by itself.</summary>
    public Task Preload() => preload ??= PreloadAll();

    internal void Request(Sprite sprite)
    {
        if (requested.Add(sprite))
            waiting.Add(sprite);
    }

    /// <summary>What a frame asked for is painted as one job, so that a page changes once for all of it.</summary>
    internal void PaintRequested()
    {
        if (waiting.Count == 0)
            return;

        Paint([.. waiting]).Forget();
        waiting.Clear();
    }

    private SvgFile? Open(string name) =>
        assets.Locate($"{ArtFolder}/{name}{Extension}") is { } path ? SvgFile.Open(path) : null;

    private Task PreloadAll()
    {
        List<Sprite> sprites = [];
        foreach (string name in Names.Where(name => !name.StartsWith(MaterialFolder, StringComparison.Ordinal)))
            EngineLog.Guard(() => sprites.Add(assets.Require<Sprite>(name)));
        return Paint([.. sprites.Except(requested)]);
    }

    private async Task Paint(Sprite[] sprites)
    {
        // Shelves pack best from the tallest picture down.
        Array.Sort(sprites, (a, b) => b.Size.Y.CompareTo(a.Size.Y));
        runningJobs++;
        byte[][] painted = await background.Run(
            () => sprites.AsParallel().AsOrdered().Select(sprite => sprite.Drawing!.Paint()).ToArray());
        runningJobs--;
        foreach (var (sprite, pixels) in sprites.Zip(painted))
            sprite.Picture ??= Store(sprite.Name, sprite.Drawing!, pixels);
    }

    private Picture Store(string name, SvgFile drawing, byte[] pixels) =>
        Math.Max(drawing.Width, drawing.Height) <= LargestShared
            ? atlas.Add(pixels, drawing.Width, drawing.Height)
            : new Picture(new(name, drawing.Width, drawing.Height) { Painter = Repainter(drawing, pixels) });

    /// <summary>Starts painting now, and hands that over as <see cref="Repainter"/> does.</summary>
    private static Func<byte[]> PaintedAhead(SvgFile drawing)
    {
        Task<byte[]>? painting = Task.Run(drawing.Paint);
        return () => Interlocked.Exchange(ref painting, null)?.GetAwaiter().GetResult() ?? drawing.Paint();
    }

    /// <summary>Hands over what is painted already without keeping it, and paints afresh after that.</summary>
    private static Func<byte[]> Repainter(SvgFile drawing, byte[]? painted) =>
        () => Interlocked.Exchange(ref painted, null) ?? drawing.Paint();
}
