/*
 * Carries drop-outs, enemies and boxes; GameDataSet takes its enemies only while it has none.
 */
namespace Tessera.Pusher.GameData.Drops;

/// <summary>The table "Common/DropOutData".</summary>
public sealed class DropPutContainer
{
    public List<DropOutItem> dropOutItems = [];
    public List<EnemyConfigItem> enemyItems = [];
    public List<BoxItem> boxItems = [];
}
