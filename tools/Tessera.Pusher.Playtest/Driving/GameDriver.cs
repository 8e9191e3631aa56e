using Tessera.Pusher.Desktop.Launch;
using Tessera.Pusher.Desktop.Windowing;
using Tessera.Pusher.RewardServer;
using Tessera.Pusher.Scenes;

namespace Tessera.Pusher.Playtest.Driving;

/// <summary>The real game with the shipped settings, on a manual clock and a temporary folder.</summary>
public sealed class GameDriver : HeadlessApp
{
    /// <summary>Nothing listens on this port, so that every request is refused at once.</summary>
    private const string DeadAddress = "http://127.0.0.1:1";
    private const float BootFrameSeconds = 0.1f;
    private const int BootFrameLimit = 600;

    private readonly DriverOptions options;

    public GameDriver(DriverOptions? options = null)
        : base(options?.Seed ?? 1, host => options?.Device is { } device ? host with { Device = device } : host)
    {
        this.options = options ?? new DriverOptions();
        if (this.options.Backend == BackendMode.StandIn)
            StandIn = StandInServer.Start(new StandInOptions(DataFolder) { Clock = Clock });

        Launch();
    }

    /// <summary>The backend, which lives through restarts; none when it is to be unreachable.</summary>
    public StandInServer? StandIn { get; }

    public LocalServerService Server => LocalServerService.Instance;

    /// <summary>The mirror, which lags behind the server by a throttled push.</summary>
    public PlayerCharacter Player => PlayerCharacter.Instance;

    public ScreenManagerEx Screens => Find<ScreenManagerEx>();

    public MessageBoxManager Dialogs => Find<MessageBoxManager>();

    public bool IsPlaying => App.Scenes.ActiveScene == SceneNames.Game;

    private GameWindow Window =>
        options.Window ?? throw new InvalidOperationException("A headless game draws nothing.");

    public T Find<T>()
        where T : class => App.Scenes.Find<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public bool IsOpen(string panel) => Screens.IsPanelOpened(
        Screens.GetPanel(panel) ?? throw new ArgumentException($"There is no panel \"{panel}\".", nameof(panel)));

    /// <summary>Opens a dialog or pushes a screen state by name, and waits until it has popped in.</summary>
    public void Open(string panel, MessageBoxArgs? args = null)
    {
        if (Dialogs.GetMessageBoxItem(panel) is null)
            Screens.PushState(panel);
        else
            Dialogs.Open(panel, args);

        Run(seconds: 0.3);
    }

    /// <summary>Closes whatever dialogs are open or queued, without their buttons.</summary>
    public void CloseDialogs() => RunUntil(() =>
    {
        if (Dialogs.CurrentOpenMSG == "")
            return true;

        Dialogs.CloseCurrentMessagebox();
        Run(seconds: 0.3);
        return false;
    }, seconds: 1);

    /// <summary>Hurries through the splash and the loading screen, until the game scene has started.</summary>
    public void Boot()
    {
        for (int frame = 0; !IsPlaying; frame++)
        {
            if (frame == BootFrameLimit)
                throw new TimeoutException($"The game did not start.\n{string.Join('\n', Errors.Take(3))}");

            Step(seconds: BootFrameSeconds);
        }

        Step(frames: 2);
    }

    public override void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            EngineLog.Enabled |= options.KeepsLogOn;
            base.Step(1, seconds);
        }
    }

    public override void Restart(TimeSpan after = default)
    {
        base.Restart(after);
        Launch();
    }

    /// <summary>Quits, and returns at the same time tomorrow.</summary>
    public void NextDay() => Restart(after: TimeSpan.FromDays(1));

    /// <summary>Drawing is what has sprites painted, and they arrive with the frames after it.</summary>
    public void PaintSprites()
    {
        for (int pass = 0; pass < 2 || App.Sprites.IsPainting; pass++)
        {
            Window.Poll(App);
            Window.Draw(App);
            Step();
        }
    }

    public void Screenshot(string pngFile)
    {
        PaintSprites();
        Window.SaveScreenshot(App, pngFile);
    }

    public override void Dispose()
    {
        App.Dispose();
        StandIn?.Dispose();
        base.Dispose();
    }

    private void Launch()
    {
        var settings = GameSettings.Current = SettingsFile.Load();
        if (StandIn is null)
            (settings.Backend.Url, settings.Backend.Secret) = (DeadAddress, nameof(BackendMode.Unreachable));
        else
            BackendLauncher.PointAt(StandIn, settings);

        if (options.Language is { } language)
            Localization.Instance.SetLanguage(language);

        options.Window?.Poll(App);
        Game.Install(App, options.ShowsTutorial);
        if (options.Boots)
            Boot();
    }
}
