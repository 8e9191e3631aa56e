namespace Tessera.Pusher.GameData.Missions;

/// <summary>How a reported value changes an objective's progress.</summary>
public enum KPIValueOperation
{
    Add,
    Overwrite,
    OverTop,
    EqualOverwrite,
}
