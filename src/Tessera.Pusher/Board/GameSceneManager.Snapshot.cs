namespace Tessera.Pusher.Board;

// The enemies and items are kept in the player's documents, so that the board outlives the app.
public sealed partial class GameSceneManager
{
    /// <summary>
    /// Well beyond what the cabinet can hold: a saved board of more items would only spill them, and stall the game
    /// while it did.
    /// </summary>
    public const int MaxRestoredItems = 1000;

    /// <summary>Two opposite corners of the space in which every item in play lies.</summary>
    public required (Vector3 Min, Vector3 Max) cabinet;

    private readonly List<CollectItemSaveData> collectItemSaveDatas = [];
    private Timer saveTimer = new(5);

    public void Save()
    {
        SaveEnemyData();
        SaveCollectData();
        Server.SavePlayer();
        Server.SaveInventory();
        Server.SaveState();
    }

    /// <summary>The same as <see cref="Save"/>, spread over a few frames.</summary>
    public async Task SaveAsync()
    {
        SaveEnemyData();
        await SaveCollectDataAsync();
        await Server.SavePlayerAsync();
        await Server.SaveInventoryAsync();
        await Server.SaveStateAsync();
    }

    public void SaveEnemyData() => Server.SaveEnemyData([.. enemyDic.Values.Select(enemy => enemy.Save())]);

    public void SaveCollectData()
    {
        GatherItems();
        Server.SaveCollectData(collectItemSaveDatas);
    }

    public async Task SaveCollectDataAsync()
    {
        GatherItems();
        await Wait.NextFrame(Lifetime);
        Server.SaveCollectData(collectItemSaveDatas);
    }

    public void Load()
    {
        LoadEnemyData();
        LoadCollectData();
    }

    public void LoadEnemyData()
    {
        foreach (var (name, saved) in BagManager.Instance.InventoryMsg.EnemySaveItems)
            enemyDic.GetValueOrDefault(name)?.Load(saved);
    }

    public void LoadCollectData()
    {
        var items = GameStateManager.Instance.StateMsg.CollectItemSaveItems;
        int restored = 0;
        foreach (var (key, saved) in items)
        {
            if (restored == MaxRestoredItems)
            {
                EngineLog.Warning($"Of {items.Count} saved items, those after the first {restored} are left out");
                return;
            }

            if (!IsInCabinet(saved))
                EngineLog.Warning($"Saved item {key} is left out: its pose {saved.Pos}, {saved.Rot} is off the board");
            else if (BoardServices.Spawn(saved.Type.ToString(), saved.Pos) is { } item)
                restored += Restore(item, saved) ? 1 : 0;
        }
    }

    private static bool Restore(ACollect item, CollectItemSaveData saved)
    {
        if (item.LoadItemData(saved))
            return true;

        item.Release(delayRelease: false);
        return false;
    }

    // A pose that is not finite would spread to every item that the restored one touches.
    private bool IsInCabinet(CollectItemSaveData saved) =>
        Vector3.GreaterThanOrEqualAll(saved.Pos, cabinet.Min) && Vector3.LessThanOrEqualAll(saved.Pos, cabinet.Max)
        && Finite.Is(saved.Rot);

    private void GatherItems()
    {
        collectItemSaveDatas.Clear();
        foreach (var item in aCollectList)
        {
            if (item.SaveItemData() is not { } saved)
                continue;

            // The shaft is shut when the board is restored: what is down it would be put inside the floor.
            saved.Pos += TowerEffect.Existing?.RiseAhead(item) ?? Vector3.Zero;
            collectItemSaveDatas.Add(saved);
        }
    }
}
