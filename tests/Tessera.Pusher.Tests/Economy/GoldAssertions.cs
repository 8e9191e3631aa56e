namespace Tessera.Pusher.Tests.Economy;

internal static class GoldAssertions
{
    /// <summary>The board runs on and may pay a few coins, though never as much as the smallest reward.</summary>
    private const int StrayGold = 50;

    public static void AssertGold(this GameDriver game, long expected) =>
        Assert.InRange(game.Player.Gold, expected, expected + StrayGold);
}
