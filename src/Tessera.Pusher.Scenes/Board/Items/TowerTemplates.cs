namespace Tessera.Pusher.Scenes.Board.Items;

/// <summary>The towers, standing on their origin: rows of items that hold still until something hits one.</summary>
public static class TowerTemplates
{
    public const float Radius = 1.4f;
    public const float Height = 3.6f;

    private const CollectType Coin = CollectType.coinItem;
    private const CollectType Note = CollectType.doller;
    private const CollectType Card = CollectType.card;

    /// <summary>Between neighbours, so that none start out overlapping.</summary>
    private const float Clearance = 0.004f;

    /// <summary>Three tiers, each narrower than the last.</summary>
    public static Template Coins { get; } = Tower("Tiered tower", Tiered);

    public static Template Spiral { get; } = Tower("Spiral tower", Twisted);

    public static Template Dollars { get; } = Tower("Dollar tower", Layered);

    /// <summary>Notes and coins under a crown of gift cards.</summary>
    public static Template Cards { get; } = Tower("Card tower", Crowned);

    /// <summary>The coin tower holds no notes, since it stands in for the other under the dollar cap.</summary>
    public static List<TowerConfig> Configs() =>
    [
        new(SlotType.CoinTower, Tower("Coin tower", Tiered, Twisted)),
        new(SlotType.Clear, Tower("Prize tower", Layered, Crowned)),
    ];

    private static Row[] Tiered() => [.. Rings(8, count: 5), .. Rings(7, count: 3), .. Rows(4, Coin, 1, turn: 40)];

    private static Row[] Twisted() => [.. Rings(3, count: 5), .. Rows(17, Coin, count: 3, turn: 15)];

    private static Row[] Layered() =>
        [.. Rings(4, count: 5), .. Notes(4), .. Rings(4, count: 3), .. Notes(4), .. Rows(4, Note, 1, turn: 18)];

    private static Row[] Crowned() =>
        [.. Rings(4, count: 5), .. Notes(6), .. Rings(6, count: 3), .. Rows(3, Card, 1, turn: 20)];

    /// <summary>Rings of coins in which each coin bridges two of the ring below.</summary>
    private static IEnumerable<Row> Rings(int rows, int count) => Rows(rows, Coin, count, turn: 180f / count);

    private static IEnumerable<Row> Notes(int rows) => Rows(rows, Note, count: 2, turn: 45);

    private static IEnumerable<Row> Rows(int rows, CollectType kind, int count, float turn) =>
        Enumerable.Repeat(new Row(kind, count, turn), rows);

    /// <summary>Each copy is built to one of the designs, drawn at random.</summary>
    private static Template Tower(string name, params Func<Row[]>[] designs) => new(name, tower =>
    {
        tower.Add(new CoinTowerBuild());
        tower.Add<StartBoardHelp>();
        var (height, bearing) = (0f, 0f);
        foreach (var row in App.Current.Random.Pick(designs)())
        {
            float thickness = ItemTemplates.SizeOf(row.Kind).Y + Clearance;
            bearing += row.Turn;
            AddRow(tower.Child("Row", new Vector3(0, height + thickness / 2, 0)), row, bearing);
            height += thickness;
        }
    });

    private static void AddRow(SceneObject holder, Row row, float bearing)
    {
        holder.Add<TowerRow>();
        float halfDepth = ItemTemplates.SizeOf(row.Kind).Z / 2 + Clearance;
        float reach = row.Count == 1 ? 0 : halfDepth / float.SinPi(1f / row.Count);
        for (int i = 0; i < row.Count; i++)
        {
            float degrees = bearing + 360f * i / row.Count;
            var item = holder.Child(row.Kind.ToString(), Sculpting.Around(degrees, reach, 0));
            item.Transform.LocalEulerAngles = new Vector3(0, degrees, 0);
            ItemTemplates.BuildInTower(item, row.Kind);
        }
    }

    /// <summary>A ring of items, turned by some degrees from the row below.</summary>
    private readonly record struct Row(CollectType Kind, int Count, float Turn);
}
