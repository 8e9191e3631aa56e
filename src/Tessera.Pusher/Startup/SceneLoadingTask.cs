/*
 * Loads sceneName with activation held back, and polls the load in OnFrame until it reaches
 * SceneLoad.ReadyProgress. It then activates the scene, marks the task done and sends the time
 * since GlobalStaticVariable.loginDate. StartLogin sets that date, so it has to run first.
 */
namespace Tessera.Pusher.Startup;

/// <summary>The last step of start-up: it loads the game scene and reports how long loading took.</summary>
public sealed class SceneLoadingTask : StartupTask
{
    public required string sceneName;

    private SceneLoad? load;

    /// <summary>
    /// Runs 0.1 ahead of the load: a load at 0.5 shows 0.6.
    /// </summary>
    public override float Progress => IsDone ? 1 : Math.Clamp((load?.Progress ?? 0) + 0.1f, 0, 1);

    public override void StartTask()
    {
        TutorialGuideManager.Existing?.Init();
        load = App.Current.Scenes.LoadAsync(sceneName);
        load.AllowActivation = false;
    }

    public void ActiveTheSceneLoadedJustNow() => load?.AllowActivation = true;

    protected override void OnFrame()
    {
        // Once IsDone is set, later frames stop here, so the times are sent once. A load that is
        // still null stops here too.
        if (IsDone || load is not { Progress: >= SceneLoad.ReadyProgress })
            return;

        Trace($"Activate scene {sceneName}");
        load.AllowActivation = true;
        IsDone = true;
        ReportLoadingTime(TimeUtility.SecondsSpan(GlobalStaticVariable.loginDate, TimeUtility.Now));
    }

    private static void ReportLoadingTime(double seconds)
    {
        // Players with a PlayerLoginNum of 0 send these events as well as the general ones below.
        if (PlayerCharacter.Instance.PlayerMsg.CurrencyCollect.PlayerLoginNum == 0)
        {
            StatisticManager.SendFireBaseStatisticForDic("fb_new_loading_end", StatisticManager.Map(("loading", seconds)));
            StatisticManager.SendGAStatistic("NewUser:loading_end", (float)seconds);
            StatisticManager.SendGAStatistic("NewUser:board_init");
        }

        StatisticManager.SendFireBaseStatisticForDic("loading_time", StatisticManager.Map(("loading", seconds)));
        StatisticManager.SendGAStatistic("loading_time", (float)seconds);
        StatisticManager.SendFireBaseStatistic("fb_new_board_init");
    }
}
