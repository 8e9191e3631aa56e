namespace Tessera.Pusher.Server;

/// <summary>The running board, as the local server knows it.</summary>
public interface IServerBoard
{
    /// <summary>The seconds already run towards the next refilled shoot coin.</summary>
    float AutoAddShootCoinElapsedTime { get; }

    /// <summary>Drops one lucky-wheel coin onto the field.</summary>
    void DropPlateCoin();
}
