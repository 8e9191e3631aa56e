namespace Tessera.Pusher.Scenes.Theming;

/// <summary>The shipped drawings by name; a missing one is a fault.</summary>
public static class Art
{
    public static Sprite Sprite(string path) => App.Current.Assets.Require<Sprite>(path);

    public static Sprite Icon(string name) => Sprite($"Icons/{name}");

    public static Sprite Piece(string name) => Sprite($"Ui/{name}");

    public static Sprite Piece(string family, Tone tone) => Piece($"{family}-{tone.ToString().ToLowerInvariant()}");
}
