/*
 * Checks the single steps of start-up apart from the full game: weighted progress, splash, menu
 * changes, patch check, manifest, scene loader, configuration and maxima. Place puts a component
 * into a headless app or a ShellRig, and the test then advances time by fixed amounts and reads
 * the state on both sides of a deadline. FakeLoader and FixedReply take the place of bundle
 * loading and HTTP, so results depend on the case's data and not on a network.
 */
using System.Net;
using Tessera.Pusher.Tests.UI;

namespace Tessera.Pusher.Tests.Startup;

public sealed class StartupTaskTests
{
    [Fact]
    public void Progress_is_weighted_and_a_worker_without_a_task_is_skipped()
    {
        using var game = new HeadlessApp();
        var controller = Place(new StartupController
        {
            configs =
            [
                new() { worker = Place(new DummyTask()).SceneObject },
                new() { worker = new SceneObject("Idle"), weight = 0 },
                new() { worker = Place(new DummyTask()).SceneObject },
                new() { worker = Place(new DummyTask { stepNumber = 2, duration = 2 }).SceneObject, weight = 2 },
            ],
        });

        game.Run(seconds: 1.5);
        // Both short tasks are done and the long one has finished 1 of its 2 steps. With weights
        // 1, 1 and 2 that makes (1 + 1 + 0.5 * 2) / 4 = 0.75; the idle worker has weight 0 and
        // adds nothing.
        Assert.Equal((0.75f, 75, false), (controller.Progress, controller.ProgressText, controller.IsDone));
        game.Run(seconds: 1);
        Assert.Equal((100, true), (controller.ProgressText, controller.IsDone));
        Assert.Contains(game.Log, entry => entry.Text == "Invalid worker Idle");
    }

    [Fact]
    public void The_splash_pushes_its_states_on_time_and_then_loads_the_start_scene()
    {
        using var game = new ShellRig();
        // An empty start scene gives the splash something to load at the end.
        game.App.Scenes.Register(SceneNames.Start, () => { });
        Place(new SplashController
        {
            actions =
            [
                new() { stringValue = "MainMenu", duration = 1 },
                new() { stringValue = "Tip" },
                new() { stringValue = "Shop", duration = 2 },
            ],
        });

        // The slots last 1, 0 and 2 seconds. At 0.9 there is one state, at 2.9 Tip and Shop have
        // both followed, and at 3.1 the total of 3 seconds is over and the scene changes.
        game.Run(seconds: 0.9);
        Assert.Equal(1, game.Screens.StateStackCount);
        game.Run(seconds: 2);
        Assert.Equal(["MainMenu", "Tip", "Shop"], game.Screens.GetStateMemento().stateList);
        game.Run(seconds: 0.2);
        Assert.Equal(SceneNames.Start, game.App.Scenes.ActiveScene);
    }

    [Fact]
    public void A_menu_change_waits_for_the_slot_of_the_one_before()
    {
        using var game = new ShellRig();
        var owner = Place(new ChangeMenuTaskController
        {
            actions = [new() { menuStateName = "Tip", duration = 1 }, new() { menuStateName = "Shop" }],
        });
        Place(new ChangeMenuTask { owner = owner }).StartTask();
        game.Run(seconds: 0.2);
        // Both tasks share one owner, whose actions are used in turn. The second starts at 0.2 but
        // must wait until Tip's second is over: at 0.9 Tip is still on top, at 1.1 it is Shop.
        Place(new ChangeMenuTask { owner = owner }).StartTask();

        game.Run(seconds: 0.7);
        Assert.Equal("Tip", game.Screens.GetPeekStateName());
        game.Run(seconds: 0.2);
        Assert.Equal("Shop", game.Screens.GetPeekStateName());
    }

    /// <summary>
    /// Version 100 is tried first and the shipped bundles after it if that fails; version 99 is not
    /// tried at all. When neither source works, the task stays unfinished and a dialog opens.
    /// </summary>
    [Theory]
    [InlineData(100, "/v100/", "/v100/", true)]
    [InlineData(100, "/AssetBundles/", "/v100/ /AssetBundles/", true)]
    [InlineData(99, "/AssetBundles/", "/AssetBundles/", true)]
    [InlineData(100, "nowhere", "/v100/ /AssetBundles/", false)]
    public void The_patch_check_falls_back_to_the_shipped_bundles(int offered, string working, string tried, bool passes)
    {
        using var game = new ShellRig();
        Place(new MasterServer { currentConfig = new() { enablePatchServer = true, patchVersions = [offered] } });
        var loader = new FakeLoader(working);
        var task = Place(new CheckPatchTask { loader = loader, messageBoxName = "A" });
        task.StartTask();

        // No frame has to pass before this check, because the fake loader returns tasks that are
        // already complete.
        Assert.Equal((tried, passes, !passes), (string.Join(' ', loader.Tried), task.IsDone, game.Dialogs.IsOpen("A")));
    }

    [Theory]
    [InlineData("""["data/common"]""", true)]
    [InlineData("<html>", false)]
    [InlineData(null, false)]
    public void A_bundle_manifest_loads_from_a_server_and_from_a_folder(string? manifest, bool loads)
    {
        // For a missing manifest the 404 still carries valid JSON, so the loader must go by the
        // status and not just by the body.
        var server = new FixedReply(manifest is null ? HttpStatusCode.NotFound : HttpStatusCode.OK, manifest ?? "[]");
        using var game = new HeadlessApp(configure: host => host with { HttpHandler = server });
        // The closing slash matters, because the manifest's file name is appended directly.
        string folder = game.App.Host.DataFolder + "/";
        if (manifest is not null)
            File.WriteAllText(folder + BundleManifestLoader.ManifestFile, manifest);

        game.Step();
        // The same manifest is offered by a web address, a plain folder and a file URL, and the
        // three must agree.
        Assert.All(["https://cdn.example/v100/", folder, $"file://{folder}"], source =>
        {
            var loader = new BundleManifestLoader();
            Assert.Equal(loads, game.Await(loader.LoadManifest(source)));
            Assert.Equal(loads ? "data/common" : null, loader.Manifest?.Single());
        });
    }

    [Fact]
    public void The_loader_scene_holds_the_next_scene_back_until_it_is_activated()
    {
        using var game = new HeadlessApp();
        var scenes = game.App.Scenes;
        float prepared = 0.5f;
        // With sceneActivation off, the loader must wait for ActivateScene even when the next
        // scene is ready.
        scenes.Register(SceneNames.SceneLoader, () => Place(new SceneLoader { sceneActivation = false }));
        // The callback reads the local variable, so the test moves the preparation forward by
        // assigning to it.
        scenes.Register("Next", () => { }, prepare: () => prepared);
        Place(new GlobalManager());
        // Loading must work although the caller left time stopped, and must set the scale back to
        // 1.
        Time.Scale = 0;

        SceneLoaderManager.LoadScene("Next");
        game.Run(seconds: 0.2);
        var loader = scenes.Find<SceneLoader>()!;
        Assert.Equal(0.55f, loader.Progress, tolerance: 0.001f);
        Assert.Equal((false, 1), (loader.AlmostDone, Time.Scale));

        prepared = 1;
        game.Run(seconds: 0.2);
        // Fully prepared means 100 percent, yet the loader scene is still the active one.
        Assert.Equal((true, 100), (loader.AlmostDone, loader.ProgressPercent));
        Assert.Equal(SceneNames.SceneLoader, scenes.ActiveScene);

        loader.ActivateScene();
        game.Step();
        Assert.Equal("Next", scenes.ActiveScene);
    }

    /// <summary>
    /// A broken body leaves the port at 0, and so does a 404 even with a valid body. The task has
    /// to finish in each case, or RunUntil would not see it done.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, """{ "gameServerPort": 7 }""", 7)]
    [InlineData(HttpStatusCode.OK, "<html>", 0)]
    [InlineData(HttpStatusCode.NotFound, """{ "gameServerPort": 7 }""", 0)]
    public void The_configuration_download_never_stops_start_up(HttpStatusCode status, string body, int port)
    {
        using var game = new HeadlessApp(configure: host => host with { HttpHandler = new FixedReply(status, body) });
        var server = Place(new MasterServer { cdnUrl = "https://cdn.example" });
        var task = Place(new DownloadConfigTask());
        task.StartTask();
        game.RunUntil(() => task.IsDone);

        Assert.Equal(port, server.currentConfig.gameServerPort);
    }

    /// <summary>
    /// An OK reply without usable data counts as an answer: it leaves the maxima null after one
    /// call. The 502 is a failed request and is repeated up to MaxValueAttempts.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, """{ "data": { "score": 5, "dollar": 0 } }""", 5, 1)]
    [InlineData(HttpStatusCode.OK, "", null, 1)]
    [InlineData(HttpStatusCode.OK, "{}", null, 1)]
    [InlineData(HttpStatusCode.OK, "<html>", null, 1)]
    [InlineData(HttpStatusCode.BadGateway, "", null, StartLogin.MaxValueAttempts)]
    public void Only_a_failed_request_for_the_maxima_is_repeated(HttpStatusCode status, string body, int? score, int calls)
    {
        var backend = new FixedReply(status, body);
        using var game = new HeadlessApp(configure: host => host with { HttpHandler = backend });
        GameSettings.Current.Backend.Url = "https://backend.example";
        game.Step();
        game.Await(StartLogin.SetProductMaxValue());

        Assert.Equal((score, calls), (GlobalStaticVariable.getMaxValueData?.data.score, backend.Calls));
    }

    /// <summary>
    /// Names the new scene object after the component's type and returns the component, whose
    /// SceneObject gives access to the object.
    /// </summary>
    private static T Place<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>
    /// Succeeds for one folder name and notes the order in which sources were tried.
    /// </summary>
    private sealed class FakeLoader(string working) : IBundleLoader
    {
        public int LogMode { get; set; }

        public List<string> Tried { get; } = [];

        public Task<bool> LoadManifest(string source)
        {
            // A source ends in a slash, so its last piece is empty and the folder is the one
            // before: splitting a path that ends in v100/ gives v100 at [^2].
            Tried.Add($"/{source.Split('/')[^2]}/");
            return Task.FromResult(Tried[^1] == working);
        }

        public void Reset() { }
    }

    /// <summary>
    /// Gives the same answer to every request and counts the calls, which shows whether a request
    /// was repeated.
    /// </summary>
    private sealed class FixedReply(HttpStatusCode status, string body) : HttpMessageHandler
    {
        public int Calls { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            Calls++;
            // A new response is made per call, since a caller may dispose the one it received.
            return Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });
        }
    }
}
