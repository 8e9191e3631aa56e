/*
 * Checks the names of the analytics events sent after spins, videos and a return on a later day.
 * RecordingJava keeps the calls made to the platform, and AssertSent searches them. Everything
 * runs under a culture with a decimal comma, so a number formatted by the device's settings would
 * spoil an event name.
 */
using System.Globalization;
using Tessera.Pusher.Tests.Platform;

namespace Tessera.Pusher.Tests.Server;

public sealed class ReportTests : IDisposable
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly ServerGame game;
    private RecordingJava java = null!;

    public ReportTests()
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        // The recorder goes in through the prepare callback, which also fills the java field.
        game = new ServerGame(prepare: () => java = RecordingJava.Install());
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        game.Dispose();
    }

    /// <summary>
    /// Counts round down to a bucket, but the two scales differ at the low end: 5 spins are in
    /// users bucket 1 and dollar bucket 5.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1)]
    [InlineData(5, 1, 5)]
    [InlineData(14, 10, 10)]
    [InlineData(17, 15, 15)]
    [InlineData(27, 20, 20)]
    public void Spins_are_reported_in_buckets(int spins, int usersBucket, int dollarBucket)
    {
        game.Server.ModifyMoney(CurrencyType.Doller, 2.75);
        // One short of the target, because SlotFinish counts the last spin itself.
        game.PlayerDocument.CurrencyCollect.Slot_all = spins - 1;

        game.Server.SlotFinish();

        AssertSent("day0:dollar:1002", "day0:slots:1001", "fb_day0_slots_1");
        AssertSent($"sum_day0:slots{usersBucket}:users", $"sum_day0:slots{dollarBucket}:dollar:2");
    }

    /// <summary>
    /// Here a count equal to a bound stays in the bucket below: 10 videos report 5, while 12 report
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(10, 5)]
    [InlineData(12, 10)]
    [InlineData(57, 50)]
    public void A_returning_player_and_that_days_videos_are_reported(int videos, int bucket)
    {
        game.Server.ModifyMoney(CurrencyType.Gold, 170);
        game.Restart(TimeSpan.FromDays(1));
        game.PlayerDocument.CurrencyCollect.Rv_daily = videos - 1;

        game.Server.RvFinish();
        game.Run(3.1);

        AssertSent($"day1:rv:{1000 + videos}", $"fb_day1_rvtotal_{bucket}", "af_day1:login", "retplayer:coins:150");
    }

    /// <summary>
    /// The bracket and comma around the name force a full match, so a longer name cannot pass for a
    /// shorter one. Extra events are not noticed.
    /// </summary>
    private void AssertSent(params string[] events) =>
        Assert.All(events, name => Assert.Contains(java.Calls, call => call.Contains($"({name},")));
}
