/*
 * Starts loading the scene named in GlobalManager's nextSceneName and then polls that load each
 * frame to move the bar. Activation is held back until the load reaches SceneLoad.ReadyProgress;
 * then OnFrame allows it if sceneActivation is set, and otherwise ActivateScene has to be called.
 * The load field is null before the load begins and again after it is done.
 */
namespace Tessera.Pusher.Startup.Dormant;

/// <summary>Loads the scene that the global manager names, and publishes the progress.</summary>
public sealed class SceneLoader() : ViewModel(BindingName)
{
    public const string BindingName = "SceneLoader";

    public int tipsPictureCount = 4;
    public float offset = 0.1f;
    public bool sceneActivation = true;

    private SceneLoad? load;

    public bool AlmostDone { get; private set; }
    public float Progress { get; set => SetProperty(ref field, value); } = 0.01f;
    public int ProgressPercent { get; set => SetProperty(ref field, value); } = 1;
    public string? TipsText { get; set => SetProperty(ref field, value); }
    public int TipsPictureIndex { get; set => SetProperty(ref field, value); }

    public void ActivateScene()
    {
        if (load is null)
            EngineLog.Error("Null async object");
        else
            load.AllowActivation = true;
    }

    protected override void OnCreate()
    {
        Time.Scale = 1;
        HandleGC.Collect();
    }

    protected override void OnStart()
    {
        if (GlobalManager.Instance.nextSceneName is { Length: > 0 } sceneName)
            StartRoutine(token => Load(sceneName, token));

        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (load is null)
            return;

        // The lower bound is the bar's present value, so a load that reports less does not move it
        // back. With an offset of 0.1, a load at 0.5 shows 0.6.
        Progress = Math.Clamp(load.Progress + offset, Progress, 1);
        AlmostDone = load.Progress >= SceneLoad.ReadyProgress;
        if (AlmostDone && sceneActivation)
            (load.AllowActivation, Progress) = (true, 1);

        if (load.IsDone)
            load = null;

        ProgressPercent = (int)(Progress * 100);
    }

    private async Task Load(string sceneName, CancellationToken token)
    {
        Progress = 0;
        await Wait.EndOfFrame(token);
        load = App.Current.Scenes.LoadAsync(sceneName);
        load.AllowActivation = false;
    }
}
