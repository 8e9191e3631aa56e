namespace Tessera.Pusher.Documents.Records;

/// <summary>How a whole balance of the player moves within its 64-bit range.</summary>
/// <remarks>
/// Whole balances are coins, diamonds, gift-card points, shoot coins, spins and the bonus meter. A debit that its
/// caller did not test first may take one below zero in play; the next credit pays the debt back.
/// </remarks>
public static class BalanceRule
{
    /// <summary>Adds a signed amount, stopping at the ends of the 64-bit range instead of wrapping round.</summary>
    public static long SaturatingSum(long balance, long amount) => long.CreateSaturating((Int128)balance + amount);
}
