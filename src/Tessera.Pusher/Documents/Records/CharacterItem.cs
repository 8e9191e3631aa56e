namespace Tessera.Pusher.Documents.Records;

/// <summary>An owned coin skin; it counts as new until it is first selected.</summary>
public sealed class CharacterItem : MessageRecord, IOwnedItem
{
    [Masked(0)] public string ItemID { get; set => Set(ref field, value); } = "";
    [Masked(1)] public bool IsNewFlag { get; set => Set(ref field, value); }
}
