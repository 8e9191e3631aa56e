namespace Tessera.Pusher.Startup;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Start = "Start";
    public const string Game = "Game";
    public const string SceneLoader = "SceneLoader";
}
