/*
 * Checks which analytics events leave the game by comparing the texts of the recorded Java calls.
 * Events go from the static senders through the facade to the recorder, so a restarted app needs a
 * new recorder before it sends. Delayed reports appear only after the test has run the app for
 * long enough.
 */
using System.Globalization;

namespace Tessera.Pusher.Tests.Platform;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HeadlessApp app = new();
    private RecordingJava java = RecordingJava.Install();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_player_is_counted_once_in_each_universal_day_across_restarts()
    {
        string[] first =
            ["logGameAnalyticEvent(RV_succeed:event:Unknown, 0)", "logGameAnalyticEvent(RV_succeed:users:Unknown, 0)"];

        // The clock starts at 09:00. Adding 14:59 gives 23:59 on the same day, where the user is
        // not counted again; two more minutes give 00:01 on the next.
        Assert.Equal(first, RewardAfter(TimeSpan.Zero));
        Assert.Equal(first[..1], RewardAfter(new TimeSpan(14, 59, 0)));
        Assert.Equal(first, RewardAfter(TimeSpan.FromMinutes(2)));

        IEnumerable<string> RewardAfter(TimeSpan pause)
        {
            app.Restart(pause);
            java = RecordingJava.Install();
            StatisticManager.SendOnce("RV_succeed", AdsPlacementType.Unknown);
            return java.Calls;
        }
    }

    [Fact]
    public void Parameters_are_compact_json_texts_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // A decimal comma here would turn 1.5 into "1,5" if the sender used the current culture.
        // It is put back straight after that one call.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        StatisticManager.PayButtonOnClick(1.5);
        CultureInfo.CurrentCulture = culture;

        StatisticManager.SendFireBaseStatistic("fb_rv_click");
        StatisticManager.SecondDayOpenGame(6);
        StatisticManager.SendGAStatistic("");
        StatisticManager.SendBufferThrottle([true, true, false]);

        // Five calls follow the price and four records are expected in all, as SendGAStatistic
        // adds none here.
        Assert.Equal(
            [
                """logAppsFlyerEvent(af_initiated_checkout, {"af_revenue":"1.5"})""",
                """logFireBaseEvent(fb_rv_click, {"fb_rv_click":""})""",
                """logAppsFlyerEvent(af_day6:login, {"a":"b"})""",
                "logGameAnalyticEvent(RV_Buffer_Trottle:Last_False:Count_2-4, 0)",
            ],
            java.Calls);
    }

    [Fact]
    public void A_burst_of_unready_clicks_gives_one_report_five_real_seconds_after_the_first()
    {
        Time.Scale = 0;
        // Twelve clicks 0.4 seconds apart take 4.8 seconds, just short of the five after which the
        // report goes out.
        for (int click = 0; click < 12; click++)
        {
            StatisticManager.Send_AF_Ads_Loading();
            app.Run(0.4);
        }

        Assert.Equal(0, Reports());
        app.Run(6);
        Assert.Equal(1, Reports());

        // Once a report is out, the next click starts a new wait.
        StatisticManager.Send_AF_Ads_Loading();
        app.Run(5.1);
        Assert.Equal(2, Reports());

        int Reports() => java.Calls.Count(call => call == "logGameAnalyticEvent(adloading, 0)");
    }

    [Fact]
    public void The_device_description_has_fifteen_lines()
    {
        Assert.Equal(15, SystemInfoTool.GetSysInfo(SystemInfoNames.all).Count('\n'));
        Assert.Equal("8", SystemInfoTool.GetSysInfo(SystemInfoNames.processorcount));
        Assert.Equal("", SystemInfoTool.GetSysInfo(SystemInfoNames.rsmodel));
    }

    [Fact]
    public void Posted_event_objects_reach_only_the_log_and_repeats_are_skipped()
    {
        var manager = new SceneObject("Analytics").Add<AnalyticsManager>();
        // The second 1 equals the first in content and is dropped even though SendAll ran in
        // between.
        foreach (int day in (int[])[1, 1, 2])
        {
            manager.PostEvent(new SignDay(day));
            manager.SendAll();
        }

        Assert.Equal(2, app.Log.Count(entry => entry.Text.Contains("""{"day":""")));
        Assert.Empty(java.Calls);
    }
}
