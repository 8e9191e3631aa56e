namespace Tessera.Pusher.Service.Messages;

/// <summary>What a watched advert offer granted.</summary>
public sealed class ViewAdReplyMessage
{
    public AdCategory Category;
    public List<Reward> EntryList = [];
}
