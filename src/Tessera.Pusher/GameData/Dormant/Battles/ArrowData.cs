/*
 * Names the resource, skin and two nodes that make up an arrow's model.
 */
namespace Tessera.Pusher.GameData.Dormant.Battles;

/// <summary>The model of an arrow.</summary>
public sealed class ArrowData
{
    public int id;
    public string ResourceName = "";
    public string SkinName = "";
    public string HeadNodeName = "";
    public string CenterNodeName = "";
}
