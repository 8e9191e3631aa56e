namespace Tessera.Pusher.Foundation.Behaviours.Animation;

/// <summary>Moves its object to a target at an uneven pace, in about <see cref="LerpTime"/> seconds.</summary>
public sealed class TweenFragment : Component
{
    public required Transform TargetPos;
    public float LerpTime;

    private Vector3 initPos;
    private Timer time;

    protected override void OnStart() => (initPos, time) = (Transform.Position, new Timer(LerpTime));

    protected override void OnFrame()
    {
        time.Update(2 * Time.Delta * Utils.Random01());
        Transform.Position = Vector3.Lerp(initPos, TargetPos.Position, time.NormalizedTime);
    }
}
