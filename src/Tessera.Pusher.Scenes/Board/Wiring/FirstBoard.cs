using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board.Wiring;

/// <summary>
/// What a new player finds: a packed field that hangs over the front edge, with prizes on top. The pusher just fails to
/// reach it, so that it is the player's own first shots that set it moving.
/// </summary>
public static class FirstBoard
{
    private const float Layer = CoinModel.Thickness + 0.005f;

    // From one coin to the next, across and back. The pusher's rows touch, so that a shot behind them tips the first.
    private static readonly Vector2 OnField = new(1.04f, 0.925f);
    private static readonly Vector2 OnPusher = new(1.2f, 0.805f);

    private static readonly (CollectType Kind, float X, float Z, float Turn)[] Prizes =
    [
        (CollectType.doller, -3, -5.6f, 20), (CollectType.doller, 1.2f, -5.5f, -25),
        (CollectType.doller, 3.5f, -3, 40), (CollectType.doller, -1.6f, -1.3f, -10),
        (CollectType.doller, -3.4f, -3.2f, -35), (CollectType.doller, 1.4f, -0.9f, 15),
        (CollectType.middleDollarItem, 3.4f, -1.1f, -20), (CollectType.card, -0.9f, -3.9f, 12),
        (CollectType.middleCoinItem, 3.3f, -4.8f, 0), (CollectType.middleCoinItem, -3.7f, -1.2f, 0),
        (CollectType.bigCoinItem, 1.1f, -2.8f, 0),
    ];

    public static Template Template { get; } = new(nameof(FirstBoard), set =>
    {
        var random = new Random(11);
        set.Add(new StartBoardHelp());
        LayCoins(OnField, height: 0, FrontEdge + 0.14f, rows: 7, firstRow: 9);
        LayCoins(OnField, Layer, FrontEdge + 0.14f, rows: 7, firstRow: 8);
        LayCoins(OnField, 2 * Layer, FrontEdge + 0.6f, rows: 6, firstRow: 9, share: 0.7f);
        LayCoins(OnPusher, PusherHeight, PusherRest + 0.08f, rows: 3, firstRow: 8);
        LayCoins(OnPusher, PusherHeight + Layer, PusherRest + 0.45f, rows: 2, firstRow: 7, share: 0.7f);
        foreach (var (kind, x, z, turn) in Prizes)
        {
            float y = 3 * Layer + ItemTemplates.SizeOf(kind).Y / 2;
            ItemTemplates.Place(kind, set.Transform, new Vector3(x, y, z), new Vector3(0, turn, 0));
        }

        // A honeycomb, as wide as the field allows, of which only a share is laid.
        void LayCoins(Vector2 pitch, float height, float front, int rows, int firstRow, float share = 1)
        {
            int longRow = (int)((Width - 1) / pitch.X) + 1;
            for (int row = 0; row < rows; row++)
            {
                int count = longRow - (longRow - firstRow + row) % 2;
                for (int i = 0; i < count; i++)
                {
                    float x = (i - (count - 1) / 2f) * pitch.X;
                    var place = new Vector3(x, height + Layer / 2, front + row * pitch.Y);
                    var turn = new Vector3(0, random.Between(0, 360), 0);
                    if (random.NextSingle() < share)
                        ItemTemplates.Place(CollectType.coinItem, set.Transform, place, turn);
                }
            }
        }
    });
}
