namespace Tessera.Pusher.Service.Messages;

/// <summary>The box that was opened and the ids of the rewards drawn from it.</summary>
public sealed class GachaReplyMessage
{
    public string rarityGachaBoxID = "";
    public List<string> rewards = [];
}
