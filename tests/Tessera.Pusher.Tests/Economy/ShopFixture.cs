using System.Collections.Concurrent;

namespace Tessera.Pusher.Tests.Economy;

/// <summary>A new player's game at its bare main screen, with an ear on its requests and its analytics.</summary>
public abstract class ShopFixture : IDisposable
{
    private readonly ConcurrentQueue<string> requests = new();

    protected ShopFixture()
    {
        Game.StandIn!.Received += (path, _) => requests.Enqueue(path);
        Game.Run(seconds: 0.7);
        Game.CloseDialogs();
    }

    protected GameDriver Game { get; } = new(new DriverOptions { KeepsLogOn = true });

    protected RecordingUrlOpener Browser => (RecordingUrlOpener)Game.App.Host.UrlOpener;

    protected string[] Toasts => [.. Game.Find<ToastController>().ItemList.Select(toast => toast.ItemText!)];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The names of the analytics events from now on.</summary>
    protected List<string> RecordEvents()
    {
        // The login reports itself a few seconds late.
        Game.Run(seconds: 3);
        var tracker = new EventRecorder();
        SdkManager.getInstance().iEvent = tracker;
        return tracker.Names;
    }

    protected int RequestsTo(string path) => requests.Count(received => received == path);

    /// <summary>Asserts that this is the only toast, or that there is none, and clears it away.</summary>
    protected void ExpectToast(TranslationID? text, params object[] values)
    {
        Assert.Equal(text is { } id ? [Localization.Instance.Format(id, values)] : [], Toasts);
        Game.Find<ToastController>().ItemList.Clear();
    }

    protected void DoubleClick(string path)
    {
        Game.Click(path);
        Game.Tap(Game.App.Input.Pointer);
        Game.Run(seconds: 0.6);
    }

    private sealed class EventRecorder : IEventTracker
    {
        public List<string> Names { get; } = [];

        public bool IsEventTrackerReady() => true;

        public void LogFireBaseEvent(string name, string json) => Names.Add(name);

        public void LogAppsFlyerEvent(string name, string json) => Names.Add(name);

        public void LogGameAnalyticEvent(string name, double value) => Names.Add(name);

        public void LogGameAnalyticGameProgress(ProgressState state, string world, string stage, string level, int score)
        {
        }

        public void SetGameAnalyticCustomDimension(int index, string text) { }
    }
}
