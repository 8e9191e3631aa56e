/*
 * Notes the wanted scene in GlobalManager, then loads either the loader scene or, when isUseAsyn
 * is off, the wanted scene itself.
 */
namespace Tessera.Pusher.Startup.Dormant;

/// <summary>Changes scenes, by way of the loader scene or directly.</summary>
public static class SceneLoaderManager
{
    private static readonly AppLocal<bool> UsesLoaderScene = new(() => true);

    public static bool isUseAsyn
    {
        get => UsesLoaderScene.Value;
        set => UsesLoaderScene.Value = value;
    }

    public static void LoadScene(string? sceneName)
    {
        // Existing does not create a manager, so a request made before there is one is dropped.
        if (string.IsNullOrEmpty(sceneName) || GlobalManager.Existing is not { } global)
            return;

        // Must come before the loader scene is loaded, because SceneLoader reads the name when it
        // starts.
        global.nextSceneName = sceneName;
        if (isUseAsyn)
            App.Current.Scenes.Load(SceneNames.SceneLoader);
        else
            LoadDirectly(sceneName);
    }

    public static void LoadStartScene() => LoadDirectly(SceneNames.Start);

    private static void LoadDirectly(string sceneName)
    {
        App.Current.Scenes.Load(sceneName);
        HandleGC.Collect();
    }
}
