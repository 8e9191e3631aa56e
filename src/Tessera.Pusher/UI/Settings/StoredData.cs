namespace Tessera.Pusher.UI.Settings;

/// <summary>What the game keeps in its data folder, which may hold other people's files too.</summary>
internal static class StoredData
{
    private static readonly string[] FolderPatterns =
        ["Log", "ImageCache", "RewardServer", DatabaseService.SetAsidePrefix + "*"];

    public static void ClearAndQuit()
    {
        if (ServerManager.Existing is { ServerInstance: { } host } manager)
        {
            manager.ServerInstance = null;
            host.Shutdown();
        }

        DatabaseService.Instance.DeleteSave();

        // The last handler: by then the log's writer and the stand-in backend have stopped.
        App.Current.Quitting += DeleteTheRest;
        App.Current.RequestQuit();
    }

    private static void DeleteTheRest()
    {
        App.Current.Preferences.DeleteAll();
        var data = new DirectoryInfo(App.Current.Host.DataFolder);
        foreach (var folder in FolderPatterns.SelectMany(data.GetDirectories))
            EngineLog.Guard(() => folder.Delete(recursive: true));
    }
}
