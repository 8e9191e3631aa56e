/*
 * Follows a rewarded advert from the click on a bound button to its payment, either through the
 * desktop simulator or through an SDK whose Java callbacks the test sends itself. Start builds the
 * scene and must run before a click or a callback. The command's actions and the local server's
 * operations go into one list, so a test can compare their order across both. Frames are stepped
 * by hand, so nothing happens between two calls unless the test runs the game.
 */
using R3;
using Tessera.Pusher.Tests.Backend;

namespace Tessera.Pusher.Tests.Platform;

public sealed class AdvertTests : IDisposable
{
    private readonly BackendRig game = new();
    /// <summary>
    /// Field initialisers run from top to bottom, and the facade needs the running app, so this
    /// must stay below the rig.
    /// </summary>
    private readonly RecordingJava java = RecordingJava.Install();
    private readonly NoAds simulator = new();
    private readonly Button button = new();
    private readonly DataContext context = new();
    private readonly AudioSource sound = new();
    private readonly AdsLoading indicator = new() { adsType = AdsPlacementType.RV_wall };
    /// <summary>
    /// Read by the command whenever it asks whether an advert may be shown, so a test can change it
    /// after Start.
    /// </summary>
    private bool isAllowed = true;

    // The command's actions and the local server's operations, in the order in which they ran.
    private List<string> Steps => game.LocalCalls;

    private int Loads => java.Calls.Count(call => call == "loadRewardVideo(RewardedVideo)");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_simulated_advert_stops_the_game_pays_once_and_hands_the_game_back()
    {
        Start(isDesktop: true);
        List<bool> card = [];
        simulator.Showing.Subscribe(card.Add);

        // Three clicks in one frame must give one advert, which the single "ready" below proves.
        Click(times: 3);
        Assert.Equal((0, true), (Time.Scale, sound.Mute));
        // The offer goes away while the advert is on, and the reward must still be paid.
        context.Source = null;
        // Game time stands still during the advert, so the show has to end by real time.
        game.Run(NoAds.ShowSeconds + 0.2);

        Assert.Equal(["ready", "success", "RvFinish"], Steps);
        Assert.Equal((1, false), (Time.Scale, sound.Mute));
        Assert.Equal([false, true, false], card);
        // Sorted, because the order in which the two requests arrive is not part of the check.
        Assert.Equal(["/api/ads/click", "/api/ads/review"], game.Requests.Select(request => request.Path).Order());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_daily_cap_refuses_with_the_game_running_and_leaves_no_reward_waiting()
    {
        Start(isDesktop: true);
        var counters = PlayerCharacter.Instance.PlayerMsg.CurrencyCollect;
        // 30 is refused and 29 lets one more through.
        counters.Rv_daily = 30;
        var toasts = new SceneObject("Toasts").Add<ToastController>();

        Click();
        Assert.Single(toasts.ItemList);
        Assert.Equal((1, false), (Time.Scale, sound.Mute));
        game.Run(3);
        Assert.Empty(Steps);

        counters.Rv_daily = 29;
        Click();
        game.Run(3);
        // One full round and no more: a reward left over from the refused click would add steps
        // here.
        Assert.Equal(["ready", "success", "RvFinish"], Steps);
    }

    /// <summary>
    /// Callbacks are handed over one a frame. In "closed rewarded" the reward comes one frame after
    /// the close and is paid; in "closed playended rewarded" it comes two frames after, when the
    /// advert has already failed.
    /// </summary>
    [Theory]
    [InlineData("shown opened rewarded closed", "ready success RvFinish")]
    [InlineData("closed rewarded", "ready success RvFinish")]
    [InlineData("closed playended rewarded", "ready fail")]
    [InlineData("error", "ready fail")]
    public void An_sdk_advert_pays_if_rewarded_by_the_frame_after_its_close(string callbacks, string steps)
    {
        Start(isDesktop: false);
        Click();
        Assert.Contains("showRewardedVideo(RewardedVideo)", java.Calls);

        foreach (string callback in callbacks.Split(' '))
            Send(callback);

        // Ten frames cover the longest list of four callbacks plus the delay before the payment.
        game.Step(10);
        Assert.Equal(steps.Split(' '), Steps);
        Assert.Equal((1, false), (Time.Scale, sound.Mute));
    }

    [Fact]
    public void The_reward_is_paid_two_frames_after_its_result()
    {
        Start(isDesktop: false);
        Click();
        Send("rewarded");

        // The first frame delivers the callback and the payment follows two frames later, so it is
        // absent after two steps and present after the third.
        game.Step(2);
        Assert.DoesNotContain("success", Steps);
        game.Step();
        Assert.Contains("success", Steps);
    }

    [Fact]
    public void A_failed_load_is_tried_again_after_three_seconds_and_leaves_a_pause_alone()
    {
        Start(isDesktop: false);
        // With the game paused, the wait for the next try must run on real time, and the failed
        // load must not set the scale back to 1.
        Time.Scale = 0;
        AdsManager.Instance!.PreloadAd(AdsPlacementType.RV_ice);
        Send("error");

        game.Run(2.9);
        Assert.Equal(1, Loads);
        game.Run(0.2);
        Assert.Equal((2, 0), (Loads, Time.Scale));
    }

    [Fact]
    public void A_click_that_finds_no_advert_is_reported_with_the_time_until_one_comes()
    {
        Start(isDesktop: false);
        isAllowed = false;
        Click();
        game.Run(2);
        Click();
        Assert.Equal(["not ready", "not ready"], Steps);

        isAllowed = true;
        Send("ready");
        game.Run(1.15);
        Click();

        // Times count from the first unready click: about 2 seconds until the advert is ready and
        // 3.15 until the click that shows it. The second click neither restarts the count nor
        // repeats the failure report. The texts stop after one decimal because further digits
        // depend on the frame length.
        Assert.All(
            (string[])["(RV_PRELOAD_FAILED,", "(rv_reloading_loaded_time, 2.0", "(rv_reloading_succeed_time, 3.1"],
            report => Assert.Single(java.Calls, call => call.Contains(report)));
    }

    [Fact]
    public void The_indicator_follows_readiness_only_while_it_is_switched_on()
    {
        (indicator.videoBtn, indicator.adsLoading, indicator.play) = (button, new("Loading"), new("Play"));
        Start(isDesktop: false);
        isAllowed = false;
        game.Run(5.1);
        Assert.Equal((false, true, false), Looks());

        isAllowed = true;
        // Switching off hides both marks, and the button then keeps its state although an advert
        // has become available.
        indicator.SetEnable(false);
        game.Run(5.1);
        Assert.Equal((false, false, false), Looks());

        indicator.SetEnable(true);
        // No frame is run in between, so switching on has to refresh the looks at once.
        Assert.Equal((true, false, true), Looks());

        (bool, bool, bool) Looks() => (button.Interactable, indicator.adsLoading.ActiveSelf, indicator.play.ActiveSelf);
    }

    private void Start(bool isDesktop)
    {
        // On the desktop Java answers that it has no advert, which leaves the simulator as the one
        // source.
        java.Answers["isAdsReady"] = java.Answers["isRewardedVideoReady"] = !isDesktop;
        context.Source = new Offer(new AdRelayCommand(
            () => Steps.Add("not ready"),
            () => Steps.Add("ready"),
            () => Steps.Add("success"),
            () => isAllowed,
            () => Steps.Add("fail")));

        game.App.Scenes.Build(() =>
        {
            // The sound sits below the audio manager, so the tests can see it muted through its
            // parent.
            new SceneObject("Audio").Add<GameAudioManager>().SceneObject.Child("Chime").Add(sound);

            var ads = new SceneObject("Ads");
            var sdk = ads.Add<AdsPaintDefaultHandler>();
            ads.Add(new AdsManager { m_ads = [sdk, ads.Add(simulator)], IsDesktop = isDesktop });

            var watch = new SceneObject("Watch");
            watch.Add(context);
            watch.Add(button);
            watch.Add(indicator);
            watch.Add(new ADButtonBinder { path = nameof(Offer.Watch), adsPlacementType = indicator.adsType });
        });
        game.Step(2);
    }

    private void Click(int times = 1)
    {
        for (int i = 0; i < times; i++)
            button.OnClick(default!);
    }

    /// <summary>
    /// Runs on another thread and waits for it, but the game reacts in later frames. The listener
    /// must be registered by then, or the lookup throws. An error carries a code and a message as
    /// well.
    /// </summary>
    private void Send(string callback) => java.SendAdvert(
        callback, callback == "error" ? ["rewarded", "RewardedVideo", 3, "no fill"] : ["rewarded", "RewardedVideo"]);

    /// <summary>
    /// The property's name is the path that the button binder looks up.
    /// </summary>
    public sealed record Offer(AdRelayCommand Watch);
}
