namespace Tessera.Pusher.GameData.Dormant;

/// <summary>A palette to draw colours from.</summary>
public sealed class ColorConfig
{
    public List<Color> colors = [];

    public Color RandomColor() => App.Current.Random.Pick(colors);
}
