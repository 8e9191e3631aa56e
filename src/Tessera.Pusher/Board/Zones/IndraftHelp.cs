namespace Tessera.Pusher.Board.Zones;

/// <summary>Pulls the items on a tower's site towards its middle, and says when the site has stayed empty.</summary>
public sealed class IndraftHelp : Component, ITriggerListener
{
    public float force = 5;
    public float intervalTime = 0.5f;

    private Timer timer;

    public void OnTriggerStay(Collider other)
    {
        if (ACollect.Of(other) is not { } item)
            return;

        var way = (Transform.Position - item.Transform.Position) with { Y = 0 };
        if (way.LengthSquared() > 0)
            item.rig.AddForce(Vector3.Normalize(way) * force);
        timer.Reset();
    }

    protected override void OnCreate() => force *= Utils.ForceAddCoefficient();

    protected override void OnEnable() => timer = new Timer(intervalTime);

    protected override void OnFrame()
    {
        timer.Update();
        if (timer.IsEnd)
            BoardServices.Raise(new BuildTowerEvent());
    }
}
