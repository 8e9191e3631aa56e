/*
 * Decodes the sounds of the bank and checks their peak level and the samples at both ends.
 */
using Tessera.Pusher.Scenes.Effects;

namespace Tessera.Pusher.Tests.Content;

public sealed class SoundTests
{
    public static TheoryData<string> Names => [.. SoundBank.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_unclipped_and_starts_and_ends_without_a_click(string name)
    {
        short[] left = LeftChannel(name);
        // The index wraps: the step at the last index is the jump back to the first sample.
        int StepAt(int index) => Math.Abs(left[(index + 1) % left.Length] - left[index]);

        Assert.InRange(left.Max(sample => Math.Abs(sample / (float)short.MaxValue)), 0.1f, 0.91f);
        // These two are judged by that jump, which may be twice the largest step among the last
        // 100 samples.
        if (name is AudioName.BGM or AudioName.Bonus)
            Assert.InRange(StepAt(left.Length - 1), 0, Enumerable.Range(left.Length - 100, 99).Max(StepAt) * 2);
        else
            Assert.Equal((0, 0), (left[0], left[^1]));
    }

    private static short[] LeftChannel(string name)
    {
        using var game = new HeadlessApp();
        return [.. game.App.Assets.Require<AudioClip>($"Sounds/{name}").Samples.Result.Where((_, i) => i % 2 == 0)];
    }
}
