/*
 * Holds gacha boxes and the rewards their entries name; GameDataSet indexes both by ItemID.
 */
namespace Tessera.Pusher.GameData.Draws;

/// <summary>The table "Common/GachaBoxData".</summary>
public sealed class GachaBoxDataContainer
{
    public List<NewGachaBoxRarityConfig> RarityItems = [];
    public List<NewGachaBoxConfig> GachaBoxRewardItems = [];
}
