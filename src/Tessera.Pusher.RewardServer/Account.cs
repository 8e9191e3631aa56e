using System.Collections.Immutable;
using System.Security.Cryptography;

namespace Tessera.Pusher.RewardServer;

/// <summary>What the ledger knows of one player; a balance is null until the game has uploaded it.</summary>
internal sealed record Account
{
    public string Country { get; init; } = "";

    public long? Score { get; init; }

    public decimal? Dollars { get; init; }

    public long? CardPoints { get; init; }

    /// <summary>Newest first.</summary>
    public ImmutableList<Redemption> History { get; init; } = [];

    /// <summary>The player's own part of an id to which the game has appended the device's ids.</summary>
    public static string IdIn(string compoundId) => compoundId.Split("__")[0];

    public Account Grant(string prizeId, string kind, decimal amount)
    {
        string code = "DEMO-" + RandomNumberGenerator.GetHexString(8);
        var granted = new Redemption(History.Count + 1, prizeId, kind, amount, code);
        return this with { History = History.Insert(0, granted) };
    }
}

/// <summary>One granted prize.</summary>
internal sealed record Redemption(int Number, string PrizeId, string Kind, decimal Amount, string Code);
