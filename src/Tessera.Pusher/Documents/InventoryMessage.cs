/*
 * Mirrors Inventory: the seven dictionaries bear the same names, and their numbers 0 to 6 match
 * the bits that Inventory passes to Forward, so both classes must change together. None has a
 * setter, so a record keeps the same dictionary instances for life.
 */
namespace Tessera.Pusher.Documents;

/// <summary>The client copy of the inventory document, whose dictionaries announce what arrives.</summary>
public sealed class InventoryMessage : MessageRecord
{
    [Trailing(0)] public ObservableDictionary<string, CharacterItem> CharacterItems { get; } = [];
    [Trailing(1)] public ObservableDictionary<string, EnemySaveData> EnemySaveItems { get; } = [];
    [Trailing(2)] public ObservableDictionary<string, CollectItemSaveData> CollectItemSaveItems { get; } = [];
    [Trailing(3)] public ObservableDictionary<string, ToySaveItem> ToySaveItem { get; } = [];
    [Trailing(4)] public ObservableDictionary<string, string> ReddemUserSaveItem { get; } = [];
    [Trailing(5)] public ObservableDictionary<string, PusherSkinItem> PusherSkinItems { get; } = [];
    [Trailing(6)] public ObservableDictionary<string, ToyLevelUpSaveItem> ToyLevelUpSaveItem { get; } = [];
}
