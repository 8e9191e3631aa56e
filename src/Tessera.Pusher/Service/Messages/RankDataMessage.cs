namespace Tessera.Pusher.Service.Messages;

/// <summary>The ranking by place, with the player's own row.</summary>
public sealed class RankDataMessage
{
    public RankItemData? localPlayerItem;
    public Dictionary<int, RankItemData> rankDic = [];
}
