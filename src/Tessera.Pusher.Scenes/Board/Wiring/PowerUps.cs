/*
 * Creates the props and super slots, puts each on a child of its own, and gives each list to its
 * manager. The managers hold the very instances that stand on the board, so a new one only has to
 * be added to its list to be both placed and managed.
 */
namespace Tessera.Pusher.Scenes.Board.Wiring;

/// <summary>The props and the super slots.</summary>
public static class PowerUps
{
    public static void Build(SceneObject board, DropArea area, Transform basket)
    {
        var powerUps = board.Child(nameof(PowerUps));
        List<AProp> props =
        [
            new WallProp(), new ShakeProp(), new SlowProp(), new FireProp(), new ShootProp(),
            new BonusProp { rightTopNode = area.RightTop, leftDownNode = area.LeftDown },
        ];
        List<ASuperSlot> superSlots =
        [
            new FreeSlotSuperSlot(), new SuperSlotsSuperSlot(), new FreeShotSuperSlot(), new DoubleGoldSuperSlot(),
            new BigSlotSuperSlot { basket = basket }, new PowerShotSuperSlot(), new AllGreenSuperSlot(),
            new HugeShakeSuperSlot { force = new Vector3(0, 10, -4) }, new GreenSuperSlot(),
        ];

        props.ForEach(Place);
        superSlots.ForEach(Place);
        Place(new PropManager { propConfigItems = props });
        Place(new SuperSlotManager { superSlots = superSlots });

        // Names the child after the component's runtime type, such as WallProp, not the static
        // type of the list.
        void Place(Component component) => powerUps.Child(component.GetType().Name).Add(component);
    }

    /// <summary>
    /// Ties the glide's speed to the one SlowProp publishes, and returns the glide so that calls
    /// can be chained.
    /// </summary>
    public static Glide SlowedByFreeze(this Glide glide) =>
        glide.BindSource(SlowProp.BindingName).Bind(nameof(SlowProp.speed), nameof(Glide.Speed));
}
