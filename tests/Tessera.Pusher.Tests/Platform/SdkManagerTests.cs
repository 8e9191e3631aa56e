/*
 * Checks the facade between the game and Java in both directions: what it answers without Java,
 * how Java's callbacks reach the game and how the game's calls look on the other side. Callbacks
 * arrive on another thread and are held until a frame hands them over, so the tests step the app
 * before they look. Messages and advert callbacks come through separate listeners.
 */
using Tessera.Pusher.Platform.Sdk.Dormant;

namespace Tessera.Pusher.Tests.Platform;

public sealed class SdkManagerTests : IDisposable
{
    private readonly HeadlessApp app = new(configure: host => host with { Device = new() { Region = "PT" } });

    /// <summary>
    /// Asked for at each use, because a restart replaces the instance.
    /// </summary>
    private static SdkManager Sdk => SdkManager.getInstance();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Without_java_the_defaults_answer_with_the_systems_country_and_a_lasting_device_id()
    {
        string id = Sdk.GetDeviceId();
        Assert.NotEmpty(id);
        Assert.Equal("PT", Sdk.GetCountryCode());
        Assert.False(Sdk.IsAdsReady() || Sdk.IsRemoteConfigReady());

        app.Restart();
        // The id has to be stored, as the restarted app must give the same one.
        Assert.Equal(id, Sdk.GetDeviceId());
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Advert_callbacks_arrive_one_a_frame_and_always_carry_a_unit()
    {
        var java = RecordingJava.Install();
        var listener = new Listener();
        Sdk.SetAdListener(listener);

        // Six callbacks are sent and five are heard: this one reaches no listener method and takes
        // up no frame.
        java.SendAdvert("initSuccessful");
        // The unit's name is matched without regard to case.
        java.SendAdvert("ready", "rewarded", "REWARDEDVIDEO");
        java.SendAdvert("closed", "banner", "Nowhere");
        // With the unit unknown, the advert type decides: "Rewarded" gives RewardedVideo, while
        // "splash" below has no match and stays unknown.
        java.SendAdvert("rewarded", "Rewarded", "unknown");
        java.SendAdvert("error", "inter", "Interstitial", 7, "no fill");
        java.SendAdvert("playended", "splash", "unknown");
        Assert.Empty(listener.Heard);

        app.Step();
        Assert.Single(listener.Heard);
        app.Step(4);
        Assert.Equal(
            ["ready RewardedVideo", "closed unknown", "reward RewardedVideo", "7 no fill Interstitial", "end unknown"],
            listener.Heard);
    }

    [Fact]
    public void A_login_waits_past_older_messages_for_its_own_result()
    {
        var java = RecordingJava.Install();
        List<FbLoginResult> results = [];
        // Sent before anyone waits for a result and not even JSON, it must disturb neither the
        // queue nor the later login.
        java.SendMessage("share", "not json");
        app.Step(3);

        Sdk.FacebookLogin(results.Add);
        java.SendMessage("facebookLogin", """{"uid":"42","name":"Ann"}""");
        // The first result ends the wait, so this second one must not call back again.
        java.SendMessage("facebookLogin", """{"uid":"43"}""");
        app.Step(5);

        var login = Assert.Single(results);
        Assert.Equal(("42", "Ann", ""), (login.uid, login.name, login.email));
    }

    [Fact]
    public void Progress_dimensions_and_banners_reach_java_in_its_own_terms()
    {
        var java = RecordingJava.Install();

        Sdk.LogGameAnalyticGameProgress(ProgressState.complete, "world", "stage", "level", 9);
        Sdk.SetGameAnalyticCustomDimension(2, "day1player");
        Sdk.ShowBanner("Banner", new BannerAttributes { anchor = BannerAttributes.BOTTOM });

        // States and anchors travel as numbers: complete becomes 2 and BOTTOM becomes 80. The
        // banner is compared by its beginning, which leaves its other attributes free.
        Assert.Collection(
            java.Calls,
            call => Assert.Equal("logGameAnalyticGameProgress(2, world, stage, level, 9)", call),
            call => Assert.Equal("logGameAnalyticCustomDimension(2, day1player)", call),
            call => Assert.StartsWith("""showBanner(Banner, {"anchor":80,"leftMargin":0,""", call));
    }

    [Fact]
    public void A_properties_file_keeps_its_order_and_comments()
    {
        var properties = new PropertyImpl();
        // The three entries use the three separators: an equals sign, a colon and a space. The
        // escaped colon belongs to the key.
        properties.Load(new StringReader("#note\nb = 1\n\n#note\na\\:x: two words\nc 3"));
        var text = new StringWriter { NewLine = "\n" };
        properties.Save(text);

        Assert.Equal("two words", properties["a:x"]);
        // Entries come back with an equals sign, the blank line is gone, and the repeated comment
        // gains a closing "#" that tells it from the first.
        Assert.Equal("#note\nb=1\n#note#\na\\:x=two words\nc=3\n", text.ToString());
    }

    private sealed class Listener : IAdListener
    {
        public List<string> Heard { get; } = [];

        public void Ready(AdUnit unit) => Heard.Add($"ready {unit}");

        public void Shown(AdUnit unit) => Heard.Add($"shown {unit}");

        public void Opened(AdUnit unit) => Heard.Add($"opened {unit}");

        public void Clicked(AdUnit unit) => Heard.Add($"clicked {unit}");

        public void Closed(AdUnit unit) => Heard.Add($"closed {unit}");

        public void Error(AdUnit unit, int code, string message) => Heard.Add($"{code} {message} {unit}");

        public void Rewared(AdUnit unit) => Heard.Add($"reward {unit}");

        public void Playended(AdUnit unit) => Heard.Add($"end {unit}");
    }
}
