namespace Tessera.Pusher.RewardServer;

/// <summary>Where the stand-in keeps its ledger, and whom its daily-money challenges are for.</summary>
public sealed record StandInOptions(string DataFolder)
{
    /// <summary>The <c>ab_group</c> of the shipped remote configuration.</summary>
    public string TestGroup { get; init; } = "A";

    /// <summary>Served besides the countries that players have registered from.</summary>
    public string Country { get; init; } = "US";

    /// <summary>
    /// The clock that a signature's time stamp is held against. The game stamps its requests with its own, so a
    /// stand-in in the game's process shares it.
    /// </summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Off leaves the coupon out of the prize list, as an operator without one in stock would.</summary>
    public bool OffersCoupon { get; init; } = true;
}
