/*
 * Loads the tables of dataList in order when StartTask is called, while Progress and IsDone report
 * how far it has got. For each item TryPreload resolves the container type, awaits the bytes from
 * bundleLoader and hands both to DataManager.PreLoad, so later loads by that name find the table
 * cached. A failure opens the dialog.
 */
namespace Tessera.Pusher.GameData;

/// <summary>The start-up step that puts tables into the data manager's cache, one a frame.</summary>
public sealed class DataPreloadTask : Component, ITask
{
    public required IDataErrorDialog dialog;
    public string messageBoxName = "";
    public List<DataItem> dataList = [];
    public BundleLoader bundleLoader = ReadFromContent;

    /// <summary>Starts reading an asset of a bundle; no task, or a result of none, is a failure.</summary>
    public delegate Task<byte[]?>? BundleLoader(string bundleName, string assetName);

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    public void StartTask() => StartRoutine(PreloadAll);

    private async Task PreloadAll(CancellationToken token)
    {
        for (int i = 0; i < dataList.Count; i++)
        {
            // A failed table is reported and the loop moves on, so IsDone means that each item was
            // tried, not that each was loaded.
            if (!await TryPreload(dataList[i]))
                ReportFailure(dataList[i]);
            // Four items give 0, 0.25, 0.5 and 0.75; the 1 is set after the loop.
            Progress = (float)i / dataList.Count;
            await Wait.NextFrame(token);
        }

        Progress = 1;
        IsDone = true;
    }

    private async Task<bool> TryPreload(DataItem item)
    {
        string assetPath = $"{DataManager.BaseDirectory}/{item.path}";
        // "Common/ToyData" becomes "Data/Common/ToyData", which splits into bundle "data/common"
        // and asset "ToyData". The base directory guarantees that there is a slash.
        int slash = assetPath.LastIndexOf('/');
        try
        {
            // The type is resolved first, so nothing is read for an unknown one.
            if (FindType(item.typeName) is not { } type
                || bundleLoader(assetPath[..slash].ToLowerInvariant(), assetPath[(slash + 1)..]) is not { } load
                || await load is not { } asset)
            {
                return false;
            }

            DataManager.Instance.PreLoad(item.path, type, asset);
            return true;
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            EngineLog.Exception(failure);
            return false;
        }
    }

    private void ReportFailure(DataItem item)
    {
        EngineLog.Error($"Failed to load data {item.path}");
        // The texts say "data error", "error reading game resources" and "OK". The game quits on
        // confirmation alone, but either answer closes the box.
        dialog.Open(messageBoxName, "数据错误", "游戏资源读取错误！", "确定", confirmed =>
        {
            if (confirmed)
                App.Current.RequestQuit();
            dialog.Close(messageBoxName);
        });
    }

    /// <summary>
    /// Only public types are searched, and the first match wins, so a short name shared by two
    /// types needs its full name.
    /// </summary>
    private static Type? FindType(string name) =>
        typeof(DataManager).Assembly.ExportedTypes.FirstOrDefault(type => type.Name == name || type.FullName == name);

    /// <summary>Treats each content folder as the bundle of its lower-case name.</summary>
    private static Task<byte[]?>? ReadFromContent(string bundleName, string assetName)
    {
        var assets = App.Current.Assets;
        string fileName = assetName + DataManager.Instance.FileExtension;
        // Bundle names arrive in lower case, so the match ignores case and the listed path is the
        // one read.
        string? file = assets.List("", fileName)
            .FirstOrDefault(path => path.Equals($"{bundleName}/{fileName}", StringComparison.OrdinalIgnoreCase));
        return file is null ? null : App.Current.Background.Run(() => assets.ReadBytes(file));
    }

    /// <summary>A table's name, such as "Common/ToyData", and the name of its container type.</summary>
    public sealed record DataItem(string path, string typeName);
}
