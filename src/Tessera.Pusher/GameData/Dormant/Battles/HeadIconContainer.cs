namespace Tessera.Pusher.GameData.Dormant.Battles;

/// <summary>A table of portraits for computer players.</summary>
public sealed class HeadIconContainer
{
    public List<string> NameDataItems = [];
}
