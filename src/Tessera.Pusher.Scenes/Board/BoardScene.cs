namespace Tessera.Pusher.Scenes.Board;

/// <summary>Everything of the game scene that stands in 3D space.</summary>
public static class BoardScene
{
    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { BackgroundColor = Palette.Sky });
        Game.Place(new ViewPoolManager());
    }
}
