namespace Tessera.Pusher.GameData.Drops;

/// <summary>A kind of enemy, looked up by the name of its scene object.</summary>
public sealed class EnemyConfigItem
{
    public string id = "";
    public string name = "";
    public int rank;
    public int hp;
    public int gold;

    /// <summary>The box dropped when it is beaten, or empty for none.</summary>
    public string boxID = "";

    public List<List<string>> referIds = [];
}
