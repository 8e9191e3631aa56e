namespace Tessera.Pusher.GameData.Drops;

/// <summary>A collectable toy.</summary>
public sealed class ToyItemData
{
    public string id = "";
    public string name = "";
    public string detail = "";
    public string icon = "";
    public string templateName = "";
    public int weight;

    /// <summary>It stops dropping once this many are held, and never if negative.</summary>
    public int limit;
}

/// <summary>The table "Common/ToyData".</summary>
public sealed class ToyContainer
{
    public List<ToyItemData> toyItems = [];
}
