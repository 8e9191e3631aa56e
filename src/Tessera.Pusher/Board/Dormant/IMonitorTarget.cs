namespace Tessera.Pusher.Board.Dormant;

/// <summary>Chooses the icon and the arrow of an off-screen indicator.</summary>
public enum MonitorTargetType
{
    Enemy,
    Door,
    Teleporter,
    Invalid,
    Tornado,
}

/// <summary>Something that the <see cref="EnemyPositionMonitor"/> points at while it is out of view.</summary>
public interface IMonitorTarget
{
    Vector3 Position { get; }

    MonitorTargetType TargetType { get; }

    int FollowerCount { get; }

    /// <summary>Told in every frame whether the main camera sees it.</summary>
    void SetVisible(bool isVisible);
}
