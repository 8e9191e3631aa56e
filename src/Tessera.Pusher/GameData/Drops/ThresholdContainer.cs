/*
 * Carries dollar tiers, daily caps and weighted drops; GameDataSet takes the daily caps only while
 * it has none.
 */
namespace Tessera.Pusher.GameData.Drops;

/// <summary>The table "Common/ThresholdData".</summary>
public sealed class ThresholdContainer
{
    public List<DollerThresholdItem> dollerThresholdItems = [];
    public List<DailyDollerThresholdItem> dailyDollerThresholdItems = [];
    public List<DropItem> dropItems = [];
}
