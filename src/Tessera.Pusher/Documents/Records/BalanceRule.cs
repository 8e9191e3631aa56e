namespace Tessera.Pusher.Documents.Records;

/// <summary>The values that a balance of the player may hold, wherever it comes from, and sums within them.</summary>
/// <remarks>
/// Whole balances (coins, diamonds, gift-card points, shoot coins, spins, the bonus meter) are 64-bit; dollars are a
/// double. None is ever below zero: the backend's reply that holds one is refused, and a save's counts as none.
/// </remarks>
public static class BalanceRule
{
    public static bool IsSound(long balance) => balance >= 0;

    public static bool IsSound(double dollars) => double.IsFinite(dollars) && dollars >= 0;

    /// <summary>Adds a signed amount, stopping at zero and at the top of the range instead of wrapping round.</summary>
    public static long Plus(long balance, long amount) =>
        long.CreateSaturating(Int128.Max(0, (Int128)balance + amount));

    /// <inheritdoc cref="Plus(long, long)"/>
    public static double Plus(double dollars, double amount) => Math.Max(0, dollars + amount);
}
