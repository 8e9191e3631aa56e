/*
 * Tests how spawned instances are pooled, limited in number, spread over frames and released. The
 * constructor registers empty templates, plus one whose building advances the game's clock, so
 * that the time budget can be tested without real waiting. Tests spawn and despawn through the
 * resource manager, then check the pool manager's count of idle instances and the pool of a single
 * path.
 */
namespace Tessera.Pusher.Tests.Resources;

public sealed class ResourcePoolTests : IDisposable
{
    private readonly HeadlessApp game = new();

    public ResourcePoolTests()
    {
        foreach (string name in (string[])["Owl", "Frog", "Duck", "Hen"])
            game.App.Assets.Add(name, new Template(name, _ => { }));
        // Each build costs 6 milliseconds on the game's clock, which is what makes the spawn
        // budget run out.
        game.App.Assets.Add("Slow", new Template("Slow", _ => game.Clock.Advance(TimeSpan.FromMilliseconds(6))));
    }

    private static ResourcePoolManager Pools => ResourcePoolManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_kept_instance_is_reused_unless_it_was_given_back_twice()
    {
        var owl = ResourceManager.Spawn("Owl")!;
        ResourceManager.Despawn(owl, DespawnType.Inactive);
        Assert.False(owl.ActiveInHierarchy);
        Assert.Same(owl, ResourceManager.Spawn("Owl"));
        Assert.Equal((null, true), (owl.Parent, owl.ActiveInHierarchy));

        ResourceManager.Despawn(owl, DespawnType.Invisible);
        // Given back twice, the instance is destroyed and not counted as idle, so it cannot be
        // handed out to two users.
        ResourceManager.Despawn(owl, DespawnType.Invisible);
        game.Step();

        Assert.Equal((false, 0), (owl.IsAlive, Pools.m_deSpawnCount));
        Assert.True(ResourceManager.Spawn("Owl")!.IsAlive);
    }

    [Fact]
    public void Over_the_limit_the_least_recently_used_pool_with_idle_instances_is_emptied()
    {
        // Neither a pool whose idle instance was reused nor one that was cleared can be picked.
        Idle("Duck", 1);
        // This takes the idle Duck out again, which leaves its pool with nothing to empty.
        ResourceManager.Spawn("Duck");
        Idle("Hen", 1);
        Pools.ClearResourcePool(ResourceManager.PathToHash("Hen"));
        Idle("Owl", 25);
        Idle("Frog", 1000);
        Assert.Equal(1025, Pools.m_deSpawnCount);

        // 25 + 1000 = 1025 idle instances are still allowed, and this one makes 1026. Owl was used
        // before Frog, so its 25 go and 1001 remain.
        Idle("Duck", 1);

        Assert.Equal((0, 1000, 1001), (Pool("Owl").GetObjectCount(), Pool("Frog").GetObjectCount(), Pools.m_deSpawnCount));
    }

    [Fact]
    public void The_budget_spreads_spawns_over_frames_and_each_counts_from_the_moment_it_is_out()
    {
        var handles = Enumerable.Range(0, 5).Select(_ => ResourceManager.SpawnAsync("Slow")).ToList();

        game.RunUntil(() => handles[0].isDone);
        // The first spawn ends at 6 milliseconds and the second at 12, which uses up the frame.
        // The next step leaves the fifth handle still waiting.
        Assert.Equal(2, handles.Count(handle => handle.isDone));
        handles[0].Clear();
        game.Step();
        Assert.False(handles[4].isDone);
        game.Step(frames: 2);

        // One of the five handles was cleared, so four references are left. Clearing all of them,
        // the first for a second time, must let the sweep empty the list.
        Assert.Equal(4u, Pool("Slow").m_refCount);
        handles.ForEach(handle => handle.Clear());
        ResourceManager.UnloadUnusedAssets();
        Assert.Empty(ResourceDataManager.Instance.GetResourcePathList());
    }

    [Fact]
    public void A_missing_template_fails_its_handles_and_can_be_asked_for_again()
    {
        var failed = ResourceManager.SpawnAsync("Hare");
        game.RunUntil(() => failed.isDone);
        // The failure must not be remembered: the same path works once a template is registered
        // under it.
        game.App.Assets.Add("Hare", new Template("Hare", _ => { }));
        var second = ResourceManager.SpawnAsync("Hare");
        game.RunUntil(() => second.isDone);

        Assert.Equal((false, true), (failed.success, second.success));
        Assert.Empty(game.Errors);
    }

    private static ResourcePool Pool(string path) => Pools.GetResourcePool(ResourceManager.PathToHash(path))!;

    private static void Idle(string path, int count) => Enumerable.Range(0, count)
        .Select(_ => ResourceManager.Spawn(path)).ToList()
        .ForEach(instance => ResourceManager.Despawn(instance, DespawnType.Inactive));
}
