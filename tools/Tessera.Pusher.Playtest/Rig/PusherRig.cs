namespace Tessera.Pusher.Playtest.Rig;

/// <summary>
/// A bare coin pusher made of engine parts alone. It keeps shooting the coins that fell over the front edge, or coins
/// taken from the field, so the load stays the same for as long as it runs.
/// </summary>
internal sealed class PusherRig : Component, ITriggerListener
{
    public const float CoinHeight = 0.16f;
    public const float Front = -6;

    private const float PusherHeight = 1;
    private const float PusherRest = 12;
    private const float PusherLength = 10;
    private const float Stroke = 3;
    private const float StrokeSeconds = 4;
    private const float BackWall = 9;
    private const float Ceiling = 12;
    private const float ShotSeconds = 0.2f;
    private const float CatchUpSeconds = 0.1f;
    private const int RowsInLayer = 11;

    private static readonly Vector3 ShotForce = new(0, 10, 50);

    private readonly List<RigidBody> coins = [];
    private readonly Queue<RigidBody> fallen = new();
    private Transform pusher = null!;
    private int columns;
    private double lastShot;

    public IReadOnlyList<RigidBody> Coins => coins;

    public int Shots { get; private set; }

    /// <summary>How often the tray has reported a coin.</summary>
    public int TrayEntries { get; private set; }

    /// <summary>How often a coin has been found below the tray.</summary>
    public int Falls { get; private set; }

    public bool IsRunning { get; set; } = true;

    public bool IsShooting { get; set; } = true;

    private float HalfWidth => columns * 0.55f;

    /// <summary>Builds a rig whose field is as wide as its coins need, and never narrower than 12 units.</summary>
    public static PusherRig Build(int coinCount)
    {
        var rig = new PusherRig { columns = Math.Max(11, coinCount / 37) };
        App.Current.Scenes.Build(() =>
        {
            new SceneObject("Rig").Add(rig).BuildCabinet();
            for (int i = 0; i < coinCount; i++)
                rig.AddCoin(i);
        });
        return rig;
    }

    /// <summary>Whether a point lies beyond the walls.</summary>
    public bool IsOutside(Vector3 point) =>
        MathF.Abs(point.X) > HalfWidth || point.Z > BackWall || point.Z < Front - 4 || point.Y > Ceiling;

    /// <summary>Whether a coin with this centre lies deep in the floor, or in or under the pusher.</summary>
    public bool IsSunken(Vector3 point)
    {
        float ground = point.Z > pusher.Position.Z - PusherLength / 2 + 0.5f ? PusherHeight : 0;
        return point.Z > Front + 0.5f && point.Y < ground + CoinHeight / 4;
    }

    public void OnTriggerEnter(Collider other) => TrayEntries++;

    protected override void OnFrame()
    {
        foreach (var coin in coins)
        {
            if (coin.IsActiveAndEnabled && coin.Transform.Position.Y < -6)
            {
                Falls++;
                coin.SceneObject.SetActive(false);
                fallen.Enqueue(coin);
            }
        }

        if (!IsRunning)
            return;

        float reach = (1 - (float)Math.Cos(Time.Now * Math.Tau / StrokeSeconds)) / 2;
        pusher.LocalPosition = new Vector3(0, 0, PusherRest - Stroke * reach);
        if (IsShooting && Time.Now - lastShot >= (fallen.Count > 0 ? CatchUpSeconds : ShotSeconds))
            Shoot(fallen.TryDequeue(out var shot) ? shot : TakeCoinFromField());
    }

    private static float Between(float low, float high) => float.Lerp(low, high, App.Current.Random.NextSingle());

    private RigidBody TakeCoinFromField()
    {
        var coin = coins[App.Current.Random.Next(coins.Count)];
        if (coin.Transform.Position.Y < 0)
            return TakeCoinFromField();

        coin.SceneObject.SetActive(false);
        return coin;
    }

    private void Shoot(RigidBody coin)
    {
        Shots++;
        lastShot = Time.Now;
        coin.SceneObject.SetActive(true);
        coin.Teleport(new Vector3(Between(1 - HalfWidth, HalfWidth - 1), 5, Front), Quaternion.Identity);
        coin.AddForce(ShotForce * (0.02f / Time.PhysicsStep));
    }

    private void BuildCabinet()
    {
        float width = 2 * HalfWidth + 4;
        AddSlab("Floor", new Vector3(0, -1, Front + 12), new Vector3(width, 2, 24), friction: 0.3f);
        AddSlab("Back", new Vector3(0, PusherHeight + 7, BackWall + 0.1f), new Vector3(width, 14, 0.2f), friction: 0);
        AddSlab("Glass", new Vector3(0, 0, Front - 4), new Vector3(width, 30, 1), friction: 0);
        AddSlab("Left", new Vector3(-HalfWidth - 1, 0, 0), new Vector3(2, 30, 30), friction: 0);
        AddSlab("Right", new Vector3(HalfWidth + 1, 0, 0), new Vector3(2, 30, 30), friction: 0);

        // It reaches into the floor, so that there is no gap for a coin to be wedged in.
        var size = new Vector3(width, 2 * PusherHeight, PusherLength);
        pusher = AddSlab("Pusher", new Vector3(0, 0, PusherRest), size, friction: 0.3f).Transform;
        pusher.SceneObject.Add(new RigidBody { IsKinematic = true });
        pusher.SceneObject.Add(new BoxCollider { IsTrigger = true, Size = size with { Y = 3 } });
        pusher.SceneObject.Add(new Carrier());

        SceneObject.Add(new BoxCollider { IsTrigger = true, Centre = new(0, -4, 0), Size = new(width, 0.05f, 30) });
    }

    private SceneObject AddSlab(string name, Vector3 centre, Vector3 size, float friction)
    {
        var slab = SceneObject.Child(name, centre);
        slab.Add(new BoxCollider { Size = size, Friction = friction });
        return slab;
    }

    private void AddCoin(int index)
    {
        var (row, column) = Math.DivRem(index, columns);
        var place = new Vector3(
            (column - (columns - 1) / 2f) * 1.06f + Between(-0.1f, 0.1f),
            0.1f + row / RowsInLayer * 0.3f,
            Front + 1 + row % RowsInLayer * 1.06f + Between(-0.3f, 0.3f));
        var coin = SceneObject.Child("Coin", place);
        coin.Add(new CylinderCollider { Height = CoinHeight });
        coins.Add(coin.Add(new RigidBody { Mass = 0.04f }));
    }

    /// <summary>Adopts the coins that lie on the pusher, as the game's plate does.</summary>
    private sealed class Carrier : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other) => other.Transform.SetParent(Transform);

        public void OnTriggerExit(Collider other) => other.Transform.SetParent(Transform.Parent);
    }
}
