namespace Tessera.Pusher.Scenes.Theming;

/// <summary>The shipped drawings by name; a missing one is a fault.</summary>
public static class Art
{
    private static readonly string[] NamedFolders = ["Icons", "Toys", "Skins", "Slots", "SuperSlots"];

    public static Sprite Sprite(string path) => App.Current.Assets.Require<Sprite>(path);

    public static Sprite Icon(string name) => Sprite($"Icons/{name}");

    public static Sprite Piece(string name) => Sprite($"Ui/{name}");

    public static Sprite Piece(string family, Tone tone) => Piece($"{family}-{tone.ToString().ToLowerInvariant()}");

    /// <summary>The drawings that the design tables refer to by their bare file names.</summary>
    public static SpriteTable NamedPictures() =>
        new(App.Current.Sprites.Names.Where(path => NamedFolders.Contains(Path.GetDirectoryName(path))).Select(Sprite));
}
