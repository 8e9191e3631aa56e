namespace Tessera.Pusher.Scenes.Board.Items;

/// <summary>Stocks the scene with everything that board items are made from.</summary>
public static class ItemPools
{
    /// <summary>Adds the pools of the items, their tips and the prop models, and registers the toy models.</summary>
    public static void AddTo(ViewPoolManager pools)
    {
        foreach (var kind in ItemTemplates.Kinds)
        {
            var (preload, capacity) = Stock(kind);
            pools.AddPool(ItemTemplates.Of(kind), preload, capacity);
            pools.AddPool(TipTemplates.Of(kind), preload / 4, capacity / 2);
        }

        foreach (var model in PropModels.All)
            pools.AddPool(model, preloadCount: 0, capacity: 4);

        foreach (var toy in ToyModels.All)
            App.Current.Assets.Add($"Prefabs/toy/{toy.Name}_low", Toy(toy));
    }

    private static (int Preload, int Capacity) Stock(CollectType kind) => kind switch
    {
        CollectType.coinItem => (60, 300),
        CollectType.doller => (16, 100),
        CollectType.middleCoinItem or CollectType.middleDollarItem => (8, 50),
        _ => (1, 12),
    };

    private static Template Toy(Mesh mesh) => new(mesh.Name, toy =>
    {
        toy.Add(new MeshRenderer(mesh, Finishes.Lacquer));
        toy.Add<SelfRighting>();
    });
}
