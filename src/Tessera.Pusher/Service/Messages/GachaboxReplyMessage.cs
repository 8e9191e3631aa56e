namespace Tessera.Pusher.Service.Messages;

/// <summary>The single item that came out of a graded gacha box.</summary>
public sealed class GachaboxReplyMessage
{
    public GachaboxType Type;
    public ItemType ItemType;
    public string ItemID = "";
    public int Amount;
}
