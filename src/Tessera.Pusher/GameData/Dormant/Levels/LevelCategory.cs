namespace Tessera.Pusher.GameData.Dormant.Levels;

/// <summary>The mode that a level belongs to.</summary>
public enum LevelCategory
{
    Model01,
    Model02,
    Model03,
    Model04,
    Model05,
}
