/*
 * Runs the pusher rig with 330 coins for 12 simulated seconds at two step lengths, and expects a
 * sound report that a second run with the same seed repeats exactly.
 */
using Tessera.Pusher.Playtest.Rig;

namespace Tessera.Engine.Tests.Physics;

public sealed class PusherRigTests
{
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.033f)]
    public void A_pushed_pile_stays_sound_and_repeats_for_a_seed(float step)
    {
        var report = RigReport.Run(coins: 330, seconds: 12, seed: 7, step);

        Assert.True(report.IsSound, report.ToString());
        Assert.Equal(report, RigReport.Run(coins: 330, seconds: 12, seed: 7, step));
    }
}
