/*
 * Gives the server a board whose elapsed time is fixed at creation and whose dropped coins are
 * just counted.
 */
namespace Tessera.Pusher.Tests.Server;

/// <summary>A board on which nothing moves.</summary>
internal sealed class QuietBoard : IServerBoard, IRunningBoard
{
    public float AutoAddShootCoinElapsedTime { get; init; }

    public int shootCoinFetchByVideo => 0;

    public int PlateCoins { get; private set; }

    public void DropPlateCoin() => PlateCoins++;
}
