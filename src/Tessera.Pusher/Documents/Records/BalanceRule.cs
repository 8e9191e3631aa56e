namespace Tessera.Pusher.Documents.Records;

/// <summary>The values that a balance of the player may hold, wherever it comes from, and sums within them.</summary>
/// <remarks>
/// Whole balances (coins, diamonds, gift-card points, shoot coins, spins, the bonus meter) are 64-bit; dollars are a
/// double. A debit that its caller did not test first may still take a balance below zero in play.
/// </remarks>
public static class BalanceRule
{
    public static bool IsSound(long balance) => balance >= 0;

    public static bool IsSound(double dollars) => double.IsFinite(dollars) && dollars >= 0;

    /// <summary>Adds a signed amount, stopping at the ends of the range instead of wrapping round.</summary>
    public static long Plus(long balance, long amount) => long.CreateSaturating((Int128)balance + amount);
}
