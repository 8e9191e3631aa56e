namespace Tessera.Pusher.Backend.Records;

/// <summary>One of the three balances that the reward backend keeps.</summary>
public enum Token_Type
{
    score = 1,
    dollar = 2,
    amazon = 3,
}
