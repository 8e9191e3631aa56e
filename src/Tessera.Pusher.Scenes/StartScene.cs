using static Tessera.Pusher.Scenes.Game;

namespace Tessera.Pusher.Scenes;

/// <summary>The loading screen, the start-up tasks, and the managers that live as long as the app.</summary>
public static class StartScene
{
    private const string ErrorDialog = ScreenPanelsContainer.ErrorMessageBox;

    public static void Build(bool hasTutorial)
    {
        // The game scene can only be made after the login, but the meshes that need no game state are made meanwhile.
        App.Current.Background.Run(() =>
        {
            GameScene.MakeFixedMeshes();
            return true;
        });
        PlaceLastingManagers();
        TutorialOverlay.Build(hasTutorial);
        Place(new EventManager());
        Place(new QualityManager { isShowGUI = false });
        Place(new GameMenuCloseManager());

        var ui = new PanelSet(startState: StartupPanel.Name);
        ui.Screen(StartupPanel.Name, StartupPanel.Build);
        ui.Dialog(ErrorDialog, ErrorPanel.Build);

        // The weights are rough shares of the time that the steps take, so that the bar moves at an even pace.
        Place(new StartupController
        {
            configs =
            [
                Step(new VerifyGameDoc { messageBoxName = ErrorDialog }, weight: 2),
                Step(Preload(), weight: 3),
                Step(new SplashAdTask(), weight: 70),
                Step(new StartLogin { messageBoxName = ErrorDialog }, weight: 8),
                Step(new SceneLoadingTask { sceneName = SceneNames.Game }, weight: 17),
            ],
        });
    }

    private static void PlaceLastingManagers()
    {
        // The login arms delayed actions that fire in the game scene, so the time service lasts too.
        Keep(new TimeService());
        Keep(new EncryptionService());
        Keep(new ServerManager());
        Keep(new SdkManager());
        Keep(new AnalyticsManager());
        Keep(new QNServiceProvider());
        Keep(new ServiceProviderManager());
        Keep(new FireBaseManager { host = new RemoteConfigHost() });
    }

    /// <summary>The design tables are not listed: the store provider has read them as it was created.</summary>
    private static DataPreloadTask Preload() => new()
    {
        dialog = new StartupDialog(),
        messageBoxName = ErrorDialog,
        dataList = [new("Local/NewUserData", nameof(NewUserData))],
    };

    private static void Keep<T>(T manager)
        where T : Component => Place(manager).SceneObject.SurvivesSceneLoad = true;

    private static StartupController.TaskConfig Step<T>(T task, float weight)
        where T : Component, ITask => new() { worker = Place(task).SceneObject, weight = weight };
}
