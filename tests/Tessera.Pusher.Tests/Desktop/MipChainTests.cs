/*
 * Checks a chain of ever smaller pictures, in which a level halves the sides of the one before it
 * and averages its pixels. Small pictures are shrunk down to one pixel, and the levels are laid
 * end to end behind the picture, so that slices at known offsets can be compared.
 */
using Tessera.Pusher.Desktop.Drawing;

namespace Tessera.Pusher.Tests.Desktop;

public sealed class MipChainTests
{
    [Fact]
    public void Each_level_follows_the_last_and_holds_the_means_of_its_two_by_twos()
    {
        // Four by two pixels, each of four equal bytes: 0 40 80 120 over 4 44 84 124.
        byte[] picture = [.. new[] { 0, 40, 80, 120, 4, 44, 84, 124 }.SelectMany(Pixel)];

        var (chain, levels) = Chain(picture, 4, 2);

        Assert.Equal(3, levels);
        Assert.Equal(picture, chain[..32]);
        // (0 + 40 + 4 + 44) / 4 is 22 and (80 + 120 + 84 + 124) / 4 is 102; their mean, 62, is the
        // last level.
        Assert.Equal([22, 22, 22, 22, 102, 102, 102, 102], chain[32..40]);
        Assert.Equal([62, 62, 62, 62], chain[40..]);
    }

    [Fact]
    public void A_side_of_one_pixel_stays_one_pixel_while_the_other_halves()
    {
        byte[] column = [.. new[] { 0, 33, 66, 100 }.SelectMany(Pixel)];

        var (chain, levels) = Chain(column, 1, 4);

        Assert.Equal((3, 28), (levels, chain.Length));
        // The mean of 0 and 33 is 16.5, rounded up to 17; 17 and 83 then give 50.
        Assert.Equal([17, 17, 17, 17, 83, 83, 83, 83, 50, 50, 50, 50], chain[16..]);
    }

    [Fact]
    public void Each_level_is_made_from_the_one_before_it_down_to_one_pixel()
    {
        byte[] row = [.. new[] { 0, 8, 16, 24, 32, 40, 48, 56 }.SelectMany(Pixel)];

        var (chain, levels) = Chain(row, 8, 1);

        Assert.Equal(4, levels);
        Assert.Equal([.. new[] { 4, 20, 36, 52, 12, 44, 28 }.SelectMany(Pixel)], chain[32..]);
    }

    /// <summary>The picture followed by each level, as the chain makes them one after another.</summary>
    private static (byte[] Bytes, int Levels) Chain(byte[] picture, int width, int height)
    {
        using var chain = new MipChain(picture, width, height);
        List<byte> bytes = [.. picture];
        // Bytes shows one level at a time, so it is copied before the next Shrink.
        while (chain.Shrink())
            bytes.AddRange(chain.Bytes.ToArray());
        return ([.. bytes], chain.Levels);
    }

    private static IEnumerable<byte> Pixel(int value) => Enumerable.Repeat((byte)value, 4);
}
