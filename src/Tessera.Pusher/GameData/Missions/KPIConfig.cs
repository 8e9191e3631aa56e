namespace Tessera.Pusher.GameData.Missions;

/// <summary>How the objectives of one counter advance and complete.</summary>
public sealed class KPIConfig
{
    public KPIType Type;
    public KPIValueOperation Operation;
    public KPICompleteFunction Function;
    public KPICategory Category;
    public KPIType RelatedType;
    public string Description = "";
}

/// <summary>The scope of a counter.</summary>
public enum KPICategory
{
    Game,
    Level,
    Character,
}

/// <summary>The table "Common/KPIConfig".</summary>
public sealed class KPIContainer
{
    public List<KPIConfig> Configs = [];
}
