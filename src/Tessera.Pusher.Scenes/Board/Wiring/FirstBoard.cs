using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board.Wiring;

/// <summary>
/// What a new player finds: a packed field that hangs over the front edge, with prizes on top, and coins on the pusher
/// up to the scraper, which nudges them forward as play begins. The pusher only brushes the field's last row, so that it
/// is the player's first shots, spilling off the plate, that tip the front.
/// </summary>
public static class FirstBoard
{
    private const int LongRow = 8;
    private const float Layer = CoinModel.Thickness + 0.005f;

    /// <summary>From one coin to the next, across and back. The rows touch, so that any push tips the first.</summary>
    private static readonly Vector2 Pitch = new(1.2f, 0.802f);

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
        LayCoins(height: 0, FrontEdge + 0.17f, rows: 8, firstRow: 8);
        LayCoins(Layer, FrontEdge + 0.5f, rows: 7, firstRow: 7);
        LayCoins(2 * Layer, FrontEdge + 0.85f, rows: 6, firstRow: 8, share: 0.85f);
        LayCoins(PusherHeight, PusherRest + 0.08f, rows: 3, firstRow: 8);
        LayCoins(PusherHeight + Layer, PusherRest + 0.45f, rows: 3, firstRow: 7);
        foreach (var (kind, x, z, turn) in Prizes)
        {
            float y = 3 * Layer + ItemTemplates.SizeOf(kind).Y / 2;
            ItemTemplates.Place(kind, set.Transform, new Vector3(x, y, z), new Vector3(0, turn, 0));
        }

        // A honeycomb of which only a share is laid.
        void LayCoins(float height, float front, int rows, int firstRow, float share = 1)
        {
            for (int row = 0; row < rows; row++)
            {
                int count = LongRow - (LongRow - firstRow + row) % 2;
                for (int i = 0; i < count; i++)
                {
                    float x = (i - (count - 1) / 2f) * Pitch.X;
                    var place = new Vector3(x, height + Layer / 2, front + row * Pitch.Y);
                    var turn = new Vector3(0, random.Between(0, 360), 0);
                    if (random.NextSingle() < share)
                        ItemTemplates.Place(CollectType.coinItem, set.Transform, place, turn);
                }
            }
        }
    });
}
