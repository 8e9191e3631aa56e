namespace Tessera.Pusher.Presentation.Dormant.Scrolling;

/// <summary>Supplies the text that a canvas stores with a node.</summary>
public interface INodeMetadata
{
    string GetJson();
}

/// <summary>Says which level, or which line between levels, a placed item stands for.</summary>
public sealed class NodeMetadata : Component, INodeMetadata
{
    public MetadataType type;
    public LevelData levelData = new(0);
    public LevelData linelData = new(0);
    public BossLevelData bossLevelData = new(0, 0);
    public FxData fxData = new("", 0);

    public enum MetadataType
    {
        Level,
        Line,
    }

    public string GetJson() => new Metadata(type, type switch
    {
        MetadataType.Level => levelData,
        MetadataType.Line => linelData,
        _ => null,
    }).ToJsonWithTypeName();

    public sealed record Metadata(MetadataType type, object? data);

    public sealed record LevelData(int index);

    public sealed record BossLevelData(int index, int starNumber);

    public sealed record FxData(string fxName, float duration);
}
