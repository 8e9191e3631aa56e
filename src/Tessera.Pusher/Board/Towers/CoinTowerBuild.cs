namespace Tessera.Pusher.Board.Towers;

/// <summary>A stack of items that stands still until it is hit or replaced.</summary>
public sealed class CoinTowerBuild : Component
{
    // Only for Build: the top and the underside of the first row, and what is stacked on it.
    public Transform? topNode;
    public Transform? bottomNode;
    public Transform? container;
    public Template? rowTemplate;

    /// <summary>How many degrees each row is turned against the one below.</summary>
    public float addAngle = 15;
    public int level = 10;

    public float perCoinHight { get; private set; }

    public bool IsReleased { get; private set; }

    /// <summary>Stacks the other rows on the first.</summary>
    public void Build()
    {
        perCoinHight = topNode?.Position.Y - bottomNode?.Position.Y ?? 0;
        for (int i = 2; i <= level; i++)
            BuildByLevel(i);
    }

    public void BuildByLevel(int i)
    {
        if (rowTemplate?.Instantiate(container ?? Transform).Transform is not { } row)
            return;

        row.Position += Vector3.UnitY * perCoinHight * (i - 1);
        row.LocalEulerAngles = new Vector3(0, addAngle * (i - 1), 0);
    }

    public void EnableFall()
    {
        if (IsReleased)
            return;

        IsReleased = true;
        foreach (var row in SceneObject.GetAllInChildren<TowerRow>())
            row.EnableRG();
    }
}
