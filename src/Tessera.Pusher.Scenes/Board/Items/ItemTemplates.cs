namespace Tessera.Pusher.Scenes.Board.Items;

/// <summary>The twelve kinds of board item. Each is named like its kind and lies flat around its origin.</summary>
public static class ItemTemplates
{
    /// <summary>The shot and shake forces act for one step, and are tuned to this mass.</summary>
    private const float Mass = 0.04f;

    private const int MiddleCoinPrice = 10;

    /// <summary>A shake is a reward: it hops the pile towards the front edge, and about a sixth of it over.</summary>
    private static readonly Vector3 ShakeForce = new(0, 10, -2);

    private static readonly Material Enamel = Finishes.Enamel();

    /// <summary>A middle coin looks the same in every skin, but asks for its material by the skin's name.</summary>
    private static readonly AppLocal<Material[]> MiddleCoinSkins =
        new(() => [.. CoinSkins.All.Select(skin => Finishes.Enamel(skin.Name))]);

    private static readonly Dictionary<CollectType, Template> Templates = Enum.GetValues<CollectType>()
        .Where(kind => kind != CollectType.none)
        .ToDictionary(kind => kind, kind => new Template(kind.ToString(), item => Build(item, kind, inTower: false)));

    public static IEnumerable<CollectType> Kinds => Templates.Keys;

    public static Template Of(CollectType kind) => Templates[kind];

    /// <summary>The size of the kind's collider.</summary>
    public static Vector3 SizeOf(CollectType kind) => kind switch
    {
        CollectType.coinItem => CoinModel.Mesh.Size,
        CollectType.middleCoinItem => MedalModels.Middle.Size,
        CollectType.bigCoinItem => new(1.9f, 0.38f, 1.9f),
        CollectType.plateCoinItem => MedalModels.Wheel.Size,
        CollectType.doller => PaperModels.Note.Size,
        CollectType.middleDollarItem => PaperModels.Wad.Size,
        CollectType.bigDollarItem => PaperModels.BigNote.Size,
        CollectType.bigDollarShakeItem => PaperModels.Bale.Size,
        CollectType.card => PaperModels.Card.Size,
        CollectType.props => new(1.5f, PropModels.Thickness, 1.5f),
        CollectType.box => new(1.2f, 1, 1),
        CollectType.toy => new(1.15f),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "There is no such item."),
    };

    /// <summary>Adds a loose item to a set that is laid out by hand.</summary>
    public static SceneObject Place(CollectType kind, Transform parent, Vector3 localPosition, Vector3 localAngles)
    {
        var item = Of(kind).Instantiate(parent);
        (item.Transform.LocalPosition, item.Transform.LocalEulerAngles) = (localPosition, localAngles);
        return item;
    }

    /// <summary>Makes the object a coin, note or card that stands still until its tower is released.</summary>
    internal static void BuildInTower(SceneObject item, CollectType kind) => Build(item, kind, inTower: true);

    private static void Build(SceneObject item, CollectType kind, bool inTower)
    {
        item.Tag = IPooledCollectable.ColliderTag;
        item.Add(new RigidBody { Mass = Mass, IsKinematic = inTower, UseGravity = !inTower });
        item.Add(ColliderOf(kind));
        item.Add(Dress(item, kind, inTower));
    }

    private static Collider ColliderOf(CollectType kind)
    {
        var size = SizeOf(kind);
        bool isRound = kind is CollectType.coinItem or CollectType.middleCoinItem or CollectType.bigCoinItem
            or CollectType.plateCoinItem or CollectType.props;
        return isRound
            ? new CylinderCollider { Radius = size.X / 2, Height = size.Y }
            : new BoxCollider { Size = size };
    }

    /// <summary>Gives the item its model, and answers the component that makes it pay.</summary>
    private static ACollect Dress(SceneObject item, CollectType kind, bool inTower)
    {
        return kind switch
        {
            CollectType.coinItem when inTower =>
                new TowerCoinItem { collectType = kind, meshRenderer = Coin(), materials = CoinSkins.All },
            CollectType.coinItem =>
                new CoinItem { collectType = kind, meshRenderer = Coin(), materials = CoinSkins.All },
            CollectType.middleCoinItem => new CoinItem
            {
                collectType = kind,
                meshRenderer = item.Add(new MeshRenderer(MedalModels.Middle, Enamel)),
                materials = MiddleCoinSkins.Value,
                price = MiddleCoinPrice,
            },
            CollectType.bigCoinItem =>
                Wearing(new BigCoinItem { collectType = kind, force = ShakeForce }, MedalModels.Big, Enamel),
            CollectType.plateCoinItem =>
                Wearing(new PlateCoinItem { collectType = kind }, MedalModels.Wheel, CoinSkins.Wheel),
            CollectType.doller when inTower => Printed(new TowerDollerItem { collectType = kind }, PaperModels.Note),
            CollectType.doller => Printed(new DollerItem { collectType = kind }, PaperModels.Note),
            CollectType.middleDollarItem => Printed(new MiddleDollarItem { collectType = kind }, PaperModels.Wad),
            CollectType.bigDollarItem => Printed(new BigDollarItem { collectType = kind }, PaperModels.BigNote),
            CollectType.bigDollarShakeItem =>
                Printed(new BigShakeDollerItem { collectType = kind, force = ShakeForce }, PaperModels.Bale),
            CollectType.card when inTower => Printed(new TowerCardItem { collectType = kind }, PaperModels.Card),
            CollectType.card => Printed(new CardItem { collectType = kind }, PaperModels.Card),
            CollectType.box => InChest(new BoxItem { collectType = kind }),

            // These two take on a model when they are told what they are.
            CollectType.props => new PropsItem { collectType = kind },
            _ => new ToyItem { collectType = kind },
        };

        MeshRenderer Coin() => item.Add(new MeshRenderer(CoinModel.Mesh, CoinSkins.All[0]));

        ACollect Printed(ACollect collectable, Mesh mesh) => Wearing(collectable, mesh, PaperModels.Material);

        ACollect Wearing(ACollect collectable, Mesh mesh, Material material)
        {
            item.Add(new MeshRenderer(mesh, material));
            return collectable;
        }

        ACollect InChest(BoxItem box)
        {
            var chest = item.Child("Chest");
            chest.Add(new ChestLook(box, chest.Add(new MeshRenderer(ChestModels.Wood, Finishes.Lacquer))));
            chest.Add<SelfRighting>();
            return box;
        }
    }
}
