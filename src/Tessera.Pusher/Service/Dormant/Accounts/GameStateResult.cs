namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>The outcome of changing the game state.</summary>
public enum GameStateResult
{
    Success,
    Failed,
    InvalidPlayerLevel,
}
