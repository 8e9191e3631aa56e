namespace Tessera.Pusher.GameData.Dormant;

/// <summary>The item that a store id stands for.</summary>
public sealed class IAPData
{
    public string ID = "";
    public ItemReferenceData Item = new(ItemType.None, "");
}
