using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board.Wiring;

/// <summary>
/// What a new player finds: a packed field that hangs over the front edge, with prizes on top. The pusher just fails to
/// reach it, so that it is the player's own first shots that set it moving.
/// </summary>
public static class FirstBoard
{
    private const float Pitch = 1.04f;
    private const float RowPitch = Pitch * 0.87f;
    private const float Layer = CoinModel.Thickness + 0.005f;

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
        LayCoins(set, random, height: 0, FrontEdge + 0.22f, rows: 7, share: 1);
        LayCoins(set, random, Layer, FrontEdge + 0.22f, rows: 7, share: 1, offset: 1);
        LayCoins(set, random, 2 * Layer, FrontEdge + 0.6f, rows: 6, share: 0.8f);
        LayCoins(set, random, PusherHeight, PusherRest + 0.5f, rows: 2, share: 1);
        LayCoins(set, random, PusherHeight + Layer, PusherRest + 0.7f, rows: 2, share: 0.7f, offset: 1);
        foreach (var (kind, x, z, turn) in Prizes)
        {
            float y = 3 * Layer + ItemTemplates.SizeOf(kind).Y / 2;
            ItemTemplates.Place(kind, set.Transform, new Vector3(x, y, z), new Vector3(0, turn, 0));
        }
    });

    /// <summary>A honeycomb of coins, of which only a share is laid.</summary>
    private static void LayCoins(
        SceneObject set, Random random, float height, float front, int rows, float share, int offset = 0)
    {
        for (int row = 0; row < rows; row++)
        {
            int count = 9 - (row + offset) % 2;
            for (int i = 0; i < count; i++)
            {
                var place = new Vector3((i - (count - 1) / 2f) * Pitch, height + Layer / 2, front + row * RowPitch);
                if (random.NextSingle() < share)
                    ItemTemplates.Place(CollectType.coinItem, set.Transform, place, new(0, random.Between(0, 360), 0));
            }
        }
    }
}
