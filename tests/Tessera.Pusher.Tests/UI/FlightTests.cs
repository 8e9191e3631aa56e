/*
 * Checks three things that move or draw items on screen: bursts of reward items, 3D previews that
 * share one camera, and list rows flying to slots. Burst builds the pool, the fly manager and a
 * binder whose paths point at a Reward, and the test starts the flight through Reward.Trigger. The
 * list Burst returns is filled by the template's build callback, so it starts empty and grows as
 * items are created. Reward then records what the binder reports back.
 */
using Tessera.Pusher.Tests.DataBinding;
using static Tessera.Pusher.UI.Flights.UIItemFlyManager;

namespace Tessera.Pusher.Tests.UI;

public sealed class FlightTests : BinderFixture
{
    private readonly Reward reward = new();

    [Fact]
    public void A_burst_lands_in_order_during_a_pause_and_reports_once_play_goes_on()
    {
        var items = Burst(TargetType.GoldReward);
        // Time is stopped before the trigger, so the flight can finish only if it does not depend
        // on scaled time.
        Time.Scale = 0;
        reward.Trigger.Invoke(true);
        var landed = new List<int>();
        // Each frame adds the items that have newly gone back to the pool, and Except drops those
        // already noted. The list therefore keeps the order of landing, which must match
        // indexOffset.
        Game.RunUntil(() =>
        {
            var pooled = items.Where(item => !item.SceneObject.ActiveSelf);
            landed.AddRange(pooled.Select(item => item.indexOffset).Except(landed));
            return landed.Count == reward.Count;
        }, seconds: 3);
        Assert.Equal([0, 1, 2, 3, 4], landed);
        Assert.All(items, item => Assert.True(Vector3.Distance(new(300, 800, 0), item.Transform.Position) < 0.1f));
        // Done is set during the pause while the completion callback still waits for time to run
        // again.
        Assert.Equal((true, 0), (reward.Done, reward.Completions));

        Time.Scale = 1;
        Game.Run(seconds: 3);
        Assert.Equal(1, reward.Completions);
        Assert.Empty(Game.Errors);
    }

    /// <summary>
    /// Slot has no entry in rewardTarget, and false is not a start signal. With no preloading, an
    /// empty list shows that no item was even built.
    /// </summary>
    [Theory]
    [InlineData(TargetType.Slot, true)]
    [InlineData(TargetType.GoldReward, false)]
    public void Nothing_flies_without_a_counter_or_on_false(TargetType target, bool signal)
    {
        var items = Burst(target);
        reward.Trigger.Invoke(signal);
        Game.Run(seconds: 3);
        Assert.Equal((0, 0), (items.Count, reward.Completions));
    }

    [Fact]
    public void Previews_pass_over_a_nameless_item_and_render_again_after_a_change()
    {
        // The key is the controller's BasePath joined to the item's Text: "Models" and "owl" give
        // "Models/owl".
        Game.App.Assets.Add("Models/owl", new Template("owl", _ => { }));
        var camera = new SceneObject("Camera").Add(new Camera());
        Root.Add(new UI3DController
        {
            targetCamera = camera,
            itemParent = camera.Transform,
            BasePath = "Models",
            startRender = true,
        });
        UI3DModelItem[] items = [Preview(null), Preview("owl"), Preview("owl")];
        Game.Step(frames: 10);
        // The nameless item stays dirty, and it must not hold up the two behind it.
        Assert.Equal([true, false, false], items.Select(item => item.isDirty));

        // The order 1, 2, 1 comes back to an item after another has used the camera, so its model
        // has to be shown again and the other hidden.
        foreach (var item in new[] { items[1], items[2], items[1] })
        {
            item.isDirty = true;
            Game.Step();
            Assert.Same(item.sourceTexture, camera.Target);
            Assert.Equal([item], items.Where(other => other.targetItem is { ActiveSelf: true }));
        }

        UI3DModelItem Preview(string? name) =>
            Slot().Add(new UI3DModelItem { target = Slot().Add(new Image()), Text = name });
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void The_views_of_a_list_fly_to_their_slots(bool inTurn, int firstToLeave)
    {
        List<Transform> slots = [Slot().Transform, Slot().Transform];
        var holder = Slot();
        var view = ItemTemplate.Create("Row", new Vector2(50), row => row.Add(
            new CollectionFlyItem { duration = 0.5f, flyNextTime = 0.2f }));
        holder.Add(new CollectionFlyBinder
        {
            collectionPath = nameof(Model.Rows),
            viewTemplate = view,
            flyConfig = slots,
            useQueue = inTurn,
        });
        Model.Rows = [new(1), new(2)];
        Game.Step(frames: 3);
        // After three frames a queued list has let one row go, while an unqueued one shows both.
        Assert.Equal(firstToLeave, holder.Transform.Children.Count(child => child.SceneObject.ActiveSelf));

        // One second is more than duration and flyNextTime together, 0.5 + 0.2 = 0.7.
        Game.Run(seconds: 1);
        Assert.Equal(slots.Select(slot => slot.Position), holder.Transform.Children.Select(child => child.Position));
    }

    private List<UIFlyItem> Burst(TargetType target)
    {
        var items = new List<UIFlyItem>();
        var template = new Template("coin", item =>
            items.Add(item.Add(new UIFlyItem { poolName = "coin", holdTime = 0.2f, torqueForce = 10 })));
        // Nothing is preloaded, so items holds just what a flight asked for. The capacity of 9
        // leaves room for the five of Reward.Count.
        Game.App.Scenes.Build(() => Root.Add(new ViewPoolManager()).AddPool(template, preloadCount: 0, capacity: 9));
        Root.Add(new UIItemFlyManager
        {
            flyItemParent = Root.Transform,
            rewardTarget = [new(TargetType.GoldReward, Root.SceneObject.Child("Counter", new(300, 800, 0)).Transform)],
        });
        // The source is set before the binder is added, so its paths have something to resolve
        // against from the start.
        Context.Source = reward;
        Slot().Add(new UIFlyItemBinder
        {
            sourcePath = nameof(Reward.Trigger),
            numberPath = nameof(Reward.Count),
            callbackPath = nameof(Reward.Done),
            allFlyCompletePath = nameof(Reward.Completed),
            itemTemplate = template,
            targetType = target,
            holdSpan = 0.1f,
        });
        Game.Step();
        return items;
    }

    private sealed class Reward
    {
        public BooleanEvent Trigger { get; } = new();

        public int Count => 5;

        /// <summary>
        /// Written through callbackPath, which is why it needs a public setter.
        /// </summary>
        public bool Done { get; set; }

        public int Completions { get; private set; }

        /// <summary>
        /// Each read gives a new delegate, but they all raise the same counter.
        /// </summary>
        public Action Completed => () => Completions++;
    }
}
