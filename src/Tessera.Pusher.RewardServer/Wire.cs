using System.Text.Json;

namespace Tessera.Pusher.RewardServer;

/// <summary>The JSON that the game speaks: snake-case keys, and every field of a request is required.</summary>
internal static class Wire
{
    public static JsonSerializerOptions Json { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };
}

/// <summary>One of a player's three balances.</summary>
internal enum Balance
{
    Score = 1,
    Dollars = 2,
    CardPoints = 3,
}

// The bodies of the requests, one for each route or pair of routes.

// A check also carries three numbers. They are placeholders, never balances, so they are not read.
internal sealed record CheckRequest(string PlayerId, string CountryCode);

internal sealed record MaximaRequest(string UserId);

internal sealed record AmountRequest(string PlayerId, Balance FieldType, string Amount);

internal sealed record RedeemRequest(string PlayerId, string PrizeId, Balance Type, string Email);

internal sealed record HistoryRequest(string PlayerId, int Page, int Size);

internal sealed record CashOutRequest(string PlayerId, int ConditionId);

internal sealed record AdvertReport(string PlayerId, int AdType);
