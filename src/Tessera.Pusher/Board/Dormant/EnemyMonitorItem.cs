using System.Globalization;

namespace Tessera.Pusher.Board.Dormant;

/// <summary>The indicator of one target that is out of view.</summary>
public sealed class EnemyMonitorItem : Component
{
    public required Image icon;

    /// <summary>Points up while it is not turned.</summary>
    public required Image arrow;
    public required Label followerCount;
    public required IReadOnlyDictionary<MonitorTargetType, (Sprite Icon, Sprite Arrow)> looks;

    private int? followersShown;

    /// <summary>The direction is that of the target on the screen, with y up.</summary>
    public void Show(IMonitorTarget target, Vector2 direction)
    {
        (icon.Sprite, arrow.Sprite) = looks.GetValueOrDefault(target.TargetType);
        float degrees = float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        if (followersShown != target.FollowerCount)
            followerCount.Text = target.FollowerCount.ToString(CultureInfo.InvariantCulture);
        followersShown = target.FollowerCount;
    }
}
