/*
 * Holds seven string-keyed dictionaries, each marked with a Trailing position from 0 to 6 instead
 * of a mask bit. The properties are plain auto-properties, so neither replacing a dictionary nor
 * changing an entry goes through the Set call that masked properties make.
 */
namespace Tessera.Pusher.Documents;

/// <summary>The storage of the inventory document: the sending twin of <see cref="InventoryMessage"/>.</summary>
public sealed class InventoryMessageEx : MessageRecord
{
    [Trailing(0)] public Dictionary<string, CharacterItem> CharacterItems { get; set; } = [];
    [Trailing(1)] public Dictionary<string, EnemySaveData> EnemySaveItems { get; set; } = [];
    [Trailing(2)] public Dictionary<string, CollectItemSaveData> CollectItemSaveItems { get; set; } = [];
    [Trailing(3)] public Dictionary<string, ToySaveItem> ToySaveItem { get; set; } = [];
    [Trailing(4)] public Dictionary<string, string> ReddemUserSaveItem { get; set; } = [];
    [Trailing(5)] public Dictionary<string, PusherSkinItem> PusherSkinItems { get; set; } = [];
    [Trailing(6)] public Dictionary<string, ToyLevelUpSaveItem> ToyLevelUpSaveItem { get; set; } = [];
}
