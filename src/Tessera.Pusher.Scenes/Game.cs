namespace Tessera.Pusher.Scenes;

/// <summary>Puts Amber Grove into a fresh app.</summary>
public static class Game
{
    /// <summary>Registers the three scenes and starts with the splash. The settings must have been read.</summary>
    public static void Install(App app) => Install(app, hasTutorial: true);

    public static void Install(App app, bool hasTutorial)
    {
        app.Scenes.Register(SceneNames.Splash, SplashScene.Build);
        app.Scenes.Register(SceneNames.Start, () => StartScene.Build(hasTutorial));
        app.Scenes.Register(SceneNames.Game, GameScene.Build, prepare: () => app.Sprites.IsPainting ? 0.5f : 1);
        app.Scenes.Load(SceneNames.Splash);
    }

    /// <summary>Adds a manager to the scene, on an object of its own.</summary>
    internal static T Place<T>(T manager)
        where T : Component => new SceneObject(typeof(T).Name).Add(manager);
}
