namespace Tessera.Pusher.GameData.Missions;

/// <summary>The comparison of progress with the target that completes an objective.</summary>
public enum KPICompleteFunction
{
    Never,
    Less,
    LessEqual,
    Greater,
    GreaterEqual,
    Equal,
    NotEqual,
    Always,
}
