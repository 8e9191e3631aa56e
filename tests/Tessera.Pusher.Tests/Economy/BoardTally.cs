namespace Tessera.Pusher.Tests.Economy;

/// <summary>Counts the items that have come onto the board since it was made, even if they left again.</summary>
internal sealed class BoardTally
{
    private readonly GameSceneManager board;
    private readonly List<string> before;
    private readonly List<string> left = [];

    public BoardTally(GameDriver game)
    {
        board = game.Find<GameSceneManager>();
        before = [.. OnBoard];
        board.ItemLeft += (item, exit) =>
        {
            if (exit == BoardExit.Pool)
                left.Add(item.poolName);
        };
    }

    private IEnumerable<string> OnBoard =>
        board.ACollectList.Where(item => !item.Exits.HasFlag(BoardExit.Pool)).Select(item => item.poolName);

    public int Of(CollectType kind) => Count(OnBoard.Concat(left), kind) - Count(before, kind);

    private static int Count(IEnumerable<string> pools, CollectType kind) => pools.Count(pool => pool == $"{kind}");
}
