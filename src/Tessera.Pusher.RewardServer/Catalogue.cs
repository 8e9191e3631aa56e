namespace Tessera.Pusher.RewardServer;

/// <summary>What the stand-in offers: one prize for each of the game's four exchanges, and three challenges.</summary>
internal static class Catalogue
{
    public static IReadOnlyList<Prize> Prizes { get; } =
    [
        new("1", "card-for-gold", PrizeType.GiftCard, Balance.Score, PrizeAmount: 10, ResourceAmount: 1_000_000),
        new("2", "card-for-dollars", PrizeType.GiftCard, Balance.Dollars, PrizeAmount: 100, ResourceAmount: 100),
        new("3", "card-for-points", PrizeType.GiftCard, Balance.CardPoints, PrizeAmount: 2, ResourceAmount: 50),
        new("4", "coupon-for-dollars", PrizeType.Coupon, Balance.Dollars, PrizeAmount: 20, ResourceAmount: 20),
    ];

    // The game shows a countdown as minutes and seconds, so a challenge must last less than an hour.
    public static IReadOnlyList<Challenge> Challenges { get; } =
    [
        new(1, Seconds: 1800, Gold: 9000, Reward: 0.5m),
        new(2, Seconds: 1800, Gold: 11000, Reward: 1m),
        new(3, Seconds: 2700, Gold: 9500, Reward: 2m),
    ];

    /// <summary>The caps on the balances; the one on card points leaves room to reach their prize.</summary>
    public static object Maxima { get; } = new { score = 2_000_000, dollar = 99.6m, amazon = 60 };
}

/// <summary>What redeeming a prize hands out.</summary>
internal enum PrizeType
{
    GiftCard = 1,
    Coupon = 2,
}

/// <summary>A prize on offer, and the balance and amount that it costs.</summary>
internal sealed record Prize(
    string Id, string PrizeId, PrizeType PrizeType, Balance TokenId, int PrizeAmount, int ResourceAmount);

/// <summary>A timed challenge: the gold to earn within its seconds, and what it pays.</summary>
internal sealed record Challenge(int Id, int Seconds, int Gold, decimal Reward);
