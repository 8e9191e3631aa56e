namespace Tessera.Pusher.GameData;

// Rows that arrive before the tables are loaded become the whole index; later ones update the rows of the same key.
public sealed partial class GameDataSet
{
    /// <summary>Patches each slot for those who hold its row, then replaces it for later lookups.</summary>
    public void ReloadSlotByRemoteConfig(List<SlotItem>? rows) => Merge(slotDic, rows, row => row.id, (held, row) =>
    {
        held.num = row.num;
        held.weightList = row.weightList;
        slotDic[row.id] = row;
    });

    public void ReloadEnemyItemByRemoteConfig(List<EnemyConfigItem>? rows) =>
        Merge(enemyConfigDic, rows, row => row.name, (held, row) =>
        {
            held.hp = row.hp;
            held.gold = row.gold;
            held.boxID = row.boxID;
            held.referIds = row.referIds;
        });

    public void ReloadDollarThresholdItemByRemoteConfig(List<DailyDollerThresholdItem>? rows) =>
        Merge(dailyDollerThresholdDic, rows, row => row.day, (held, row) => held.yuzhi = row.yuzhi);

    private void Merge<TKey, TRow>(
        OrderedDictionary<TKey, TRow> index, List<TRow>? rows, Func<TRow, TKey> keyOf, Action<TRow, TRow> update)
        where TKey : notnull
    {
        var given = rows?.Where(row => row is not null && keyOf(row) is not null) ?? [];
        if (!initialized && index.Count == 0)
        {
            Store(index, given, keyOf);
            return;
        }

        foreach (var row in given)
        {
            if (index.TryGetValue(keyOf(row), out var held))
                update(held, row);
            else
                logger.Warn("Skipped the remote {0} with the unknown key {1}", typeof(TRow).Name, keyOf(row));
        }
    }
}
