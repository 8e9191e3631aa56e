namespace Tessera.Pusher.GameData.Drops;

/// <summary>The contents of a box.</summary>
public sealed class BoxItem
{
    public string id = "";

    /// <summary>Drop-out ids: one of each inner list is drawn by weight.</summary>
    public List<List<string>> referIds = [];
}
