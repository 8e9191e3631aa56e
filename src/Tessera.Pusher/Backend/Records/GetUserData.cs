namespace Tessera.Pusher.Backend.Records;

/// <summary>The reply to a player check; it has no data while the backend holds no balances.</summary>
public sealed class GetUserData
{
    public UserData? data;
}

/// <summary>The backend's copy of a player's balances, and its verdict on the player.</summary>
public sealed class UserData
{
    public string id = "";
    public int score;
    public double dollar;
    public int amazon;

    /// <summary>1 when the backend counts the player as a cheater.</summary>
    public int cheater;
}
