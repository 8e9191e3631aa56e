/*
 * Covers how data tables reach the game: loaded from files, read ahead, or placed in memory by the
 * preload task. DataManager caches by table path, so the order of calls decides which source wins.
 * The class also plays the error dialog for the preload task, keeping the answer callbacks so that
 * a test can reply as the player would.
 */
namespace Tessera.Pusher.Tests.GameData;

public sealed class DataManagerTests : IDisposable, IDataErrorDialog
{
    private readonly HeadlessApp game = new();
    private readonly List<Action<bool>> openDialogs = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_table_is_read_once_and_only_as_its_first_type()
    {
        var data = DataManager.Instance;
        var toys = data.Load<ToyContainer>("Common/ToyData");

        // The cached table keeps the type it was first read as; asking for another type gives null
        // and a log entry, and leaves the cached one in place.
        Assert.Null(data.Load<SlotContainer>("Common/ToyData"));
        Assert.Same(toys, data.Load<ToyContainer>("Common/ToyData"));
        Assert.Null(data.Load<ToyContainer>("Common/Nothing"));
        Assert.Null(data.Load<ToyContainer>("Common/Nothing"));
        // The missing file was asked for twice but logged once, so a miss is remembered too.
        Assert.Equal(
            ["Type not match, loaded=ToyContainer, expected=SlotContainer", "File Data/Common/Nothing is not found."],
            game.Log.Select(entry => entry.Text));
    }

    [Fact]
    public void A_preloaded_table_takes_the_place_of_the_file()
    {
        var task = Preload(new DataPreloadTask.DataItem("Common/ToyData", nameof(ToyContainer)));
        // The path Common/ToyData arrives split into a lower-case bundle name and an asset name.
        // For other requests the loader returns null in place of a task.
        task.bundleLoader = (bundle, asset) => (bundle, asset) == ("data/common", "ToyData")
            ? Task.FromResult<byte[]?>("""{ "toyItems": [{ "id": "kite" }] }"""u8.ToArray())
            : null;

        task.StartTask();
        // The tables must be in memory before Init, which would otherwise read the shipped file.
        game.RunUntil(() => task.IsDone);
        GameDataSet.Instance.Init();

        Assert.Equal(["kite"], GameDataSet.Instance.toyDic.Keys);
    }

    [Fact]
    public void A_table_read_ahead_is_the_one_loaded_unless_another_took_its_place()
    {
        var data = DataManager.Instance;
        data.Prefetch("Common/ToyData", typeof(ToyContainer));
        data.Prefetch("Common/PropData", typeof(PropContainer));
        // Replaces a table that is already being read ahead; the empty list checked below shows
        // that the late file does not win.
        data.PreLoad("Common/PropData", typeof(PropContainer), """{ "propItems": [] }"""u8.ToArray());

        var file = data.LoadFromResources("Common/ToyData", typeof(ToyContainer));
        Assert.Equal(file.ToJson(), data.Require<ToyContainer>("Common/ToyData").ToJson());
        Assert.Empty(data.Require<PropContainer>("Common/PropData").propItems);
    }

    [Fact]
    public void The_preload_reports_each_item_it_cannot_load_and_still_ends()
    {
        // Three items fail in different ways: no such file, no such type, and a type that is not a
        // table. The last is sound and must still be reached.
        var task = Preload(
            new("Common/Nothing", nameof(ToyContainer)),
            new("Common/SlotData", "NoSuchType"),
            new("Common/PropData", nameof(PropType)),
            new("Common/ToyData", nameof(ToyContainer)));

        task.StartTask();
        game.RunUntil(() => task.IsDone);

        Assert.Equal(1, task.Progress);
        Assert.Equal(3, openDialogs.Count);
        Assert.Contains(game.Errors, entry => entry.Text == "Failed to load data Common/PropData");

        // Answers the newest dialog: false keeps the game running, true asks it to quit. Both
        // answers close their dialog, so one of three remains.
        openDialogs[^1](false);
        Assert.False(game.App.IsQuitRequested);
        openDialogs[^1](true);
        Assert.True(game.App.IsQuitRequested);
        Assert.Single(openDialogs);
    }

    void IDataErrorDialog.Open(string panelName, string title, string message, string confirm, Action<bool> answered) =>
        openDialogs.Add(answered);

    void IDataErrorDialog.Close(string panelName) => openDialogs.RemoveAt(openDialogs.Count - 1);

    private DataPreloadTask Preload(params DataPreloadTask.DataItem[] items)
    {
        var task = new SceneObject("Preload").Add(new DataPreloadTask { dialog = this, dataList = [.. items] });
        // Runs one frame so that the new component is set up before a test starts the task.
        game.Step();
        return task;
    }
}
