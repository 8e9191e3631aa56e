/*
 * Covers two pools: the view pool manager, which hands out named board items and takes them back
 * at once or through a delayed queue, and the object pool, which is keyed by template. The
 * constructor builds a scene with an event bus and a coin pool that preloads one copy and keeps at
 * most two. Tests take coins, release them and step frames, then read the coin's own counters to
 * see which pool callbacks ran.
 */
namespace Tessera.Pusher.Tests.Foundation;

public sealed class PoolTests : IDisposable
{
    private static readonly Template Spark = new("Spark", _ => { });

    private static readonly Template CoinTemplate = new("coin", coin =>
    {
        coin.Add<Coin>();
        // Both children carry the collider tag, so a coin released through its parts needs a
        // request from each of them.
        coin.Child("Rim").Tag = coin.Child("Face").Tag = IPooledCollectable.ColliderTag;
    });

    private readonly HeadlessApp game = new();
    private readonly ViewPoolManager manager = new();

    public PoolTests() => game.App.Scenes.Build(() =>
    {
        var root = new SceneObject("Pools");
        root.Add<EventManager>();
        root.Add(manager).AddPool(CoinTemplate, preloadCount: 1, capacity: 2);
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_board_item_is_live_only_while_it_is_out_of_its_pool()
    {
        var coin = Take();
        Assert.Equal((true, true, 1), (coin.ActiveSelf, coin.Require<Coin>().Falls, coin.Require<Coin>().Listed));

        // Without the delay the release is complete when the call returns, so no frame is needed
        // before the check.
        manager.RelaseViewItem("coin", coin, delayRelease: false);
        Assert.Equal((false, false, 0), (coin.ActiveSelf, coin.Require<Coin>().Falls, coin.Require<Coin>().Listed));
        Assert.Same(coin, Take());
        Assert.Null(manager.GetViewItem("unknown"));
    }

    [Fact]
    public void A_full_pool_destroys_what_it_is_given_and_says_so_once()
    {
        int destroyed = 0;
        EventManager.Instance!.AddListener<ViewPoolDestoryObjEvent>(_ => destroyed++);
        // The third coin comes straight from the template, which makes one more than the pool can
        // hold.
        SceneObject[] coins = [Take(), Take(), CoinTemplate.Instantiate()];

        // Each coin is offered twice. The first round stores two and destroys the third; the
        // second round must neither store a coin again nor report the destroyed one again, so the
        // count stays at 1.
        foreach (var coin in coins.Concat(coins))
            manager.RelaseViewItem("coin", coin, delayRelease: false);
        game.Step();

        Assert.Equal([true, true, false], coins.Select(coin => coin.IsAlive));
        Assert.Equal(1, destroyed);
        // A coin stored twice would come out twice here.
        Assert.Distinct([Take(), Take(), Take()]);
    }

    [Fact]
    public void Delayed_releases_happen_one_a_frame_in_game_time()
    {
        SceneObject[] coins = [Take(), Take()];
        Array.ForEach(coins, coin => manager.RelaseViewItem("coin", coin));
        // Stopped game time holds the queue back however many frames pass.
        Time.Scale = 0;
        game.Step(5);
        Assert.All(coins, coin => Assert.True(coin.ActiveSelf));

        Time.Scale = 1;
        game.Step();
        Assert.Equal([false, true], coins.Select(coin => coin.ActiveSelf));
        game.Step();
        Assert.False(coins[1].ActiveSelf);
    }

    [Fact]
    public void An_item_whose_colliders_all_ask_for_release_goes_back_once()
    {
        var coin = Take();
        // The pool name passed here does not matter for a tagged part: the coin still returns to
        // its own pool.
        foreach (var part in coin.Transform.Children)
            manager.RelaseViewItem("ignored", part.SceneObject);
        // Asks once more for a coin whose release is already waiting; it must not add a second
        // release.
        manager.GetPool("coin")!.ReleaseViewItem(coin);
        Assert.True(coin.ActiveSelf);

        game.RunUntil(() => !coin.ActiveSelf);
        Assert.Same(coin, Take());
        // A leftover request would take the coin away again during these frames, after it was
        // handed out anew.
        game.Step(5);

        Assert.True(coin.ActiveSelf);
        Assert.Equal(1, coin.Require<Coin>().Listed);
    }

    [Fact]
    public void An_object_pool_forgets_the_copies_that_it_destroys()
    {
        var pool = new SceneObject("Effects").Add<ObjectPool>();
        var sparks = Enumerable.Range(0, 5).Select(_ => pool.GetFreeObject(Spark)!).ToList();
        Assert.All(sparks, spark => Assert.False(spark.ActiveSelf));

        sparks.ForEach(pool.SetFreeObject);
        sparks.ForEach(pool.SetFreeObject);
        game.Step();
        // Of the five copies returned, three fit and two are destroyed, and InstanceCount has to
        // drop with them. The second round of returns changes nothing.
        Assert.Equal((3, 3), (pool.InstanceCount, sparks.Count(spark => spark.IsAlive)));

        pool.ReleaseInstance(Spark);
        game.Step(2);
        Assert.Equal((1, 1), (pool.InstanceCount, sparks.Count(spark => spark.IsAlive)));
    }

    [Fact]
    public void An_object_pool_that_may_not_grow_runs_out()
    {
        var pool = new SceneObject("Effects").Add<ObjectPool>();
        // The single preloaded copy is all there is: the first request takes it and the next gets
        // null.
        pool.RegisterTemplate(Spark, preloadNumber: 1, willGrow: false, capacity: 0);

        Assert.NotNull(pool.GetFreeObject(Spark));
        Assert.Null(pool.GetFreeObject(Spark));
    }

    private SceneObject Take() => manager.GetViewItem("coin")!;

    private sealed class Coin : Component, IPooledCollectable
    {
        public bool Falls { get; private set; }

        /// <summary>
        /// A counter rather than a flag, so that joining or leaving twice would show as 2 or as a
        /// negative number.
        /// </summary>
        public int Listed { get; private set; }

        public string PoolName => "coin";

        public void EnableRigidbody() => Falls = true;

        public void DisableRigidbody() => Falls = false;

        public void JoinBoard() => Listed++;

        public void LeaveBoard() => Listed--;
    }
}
