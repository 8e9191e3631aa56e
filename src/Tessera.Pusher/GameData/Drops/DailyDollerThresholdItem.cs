namespace Tessera.Pusher.GameData.Drops;

/// <summary>The cap on the dollar balance for one sign-in day.</summary>
public sealed class DailyDollerThresholdItem
{
    public int day;
    public float yuzhi;
}
