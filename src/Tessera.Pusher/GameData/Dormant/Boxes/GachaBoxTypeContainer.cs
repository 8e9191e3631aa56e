namespace Tessera.Pusher.GameData.Dormant.Boxes;

/// <summary>A table of the things given away for free.</summary>
public sealed class GachaBoxTypeContainer
{
    public List<FreeGachaBox> freeItems = [];
    public List<DayLoginReward> dayLoginRewards = [];
    public List<FreeGoldReward> freeGoldRewards = [];
}
