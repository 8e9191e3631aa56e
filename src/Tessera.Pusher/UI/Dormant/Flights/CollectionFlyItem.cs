namespace Tessera.Pusher.UI.Dormant.Flights;

/// <summary>The view of a list item that flies into its slot.</summary>
public sealed class CollectionFlyItem : Component
{
    public float duration;
    public float flyNextTime;
    public Vector2 handleInRange = new(-1, 1);
    public float constValue = 1;

    /// <summary>Set for game time; left clear, the item goes on while the game is paused.</summary>
    public bool ignoreTimeScale;

    public bool useScale;
    public Curve<float>? scaleCurve;

    private Timer timer;
    private Timer nextTimer;
    private FlightPath? path;

    /// <summary>Whether the next item may leave.</summary>
    public bool FlyDown { get; private set; }

    public void Fly(Vector3 slot)
    {
        (timer, nextTimer) = (new Timer(duration, !ignoreTimeScale), new Timer(flyNextTime, !ignoreTimeScale));
        path = new FlightPath(Transform.Position, slot, new Vector3(Utils.RangeWithVet2(handleInRange), constValue, 0));
        FlyDown = false;
    }

    protected override void OnFrame()
    {
        if (path is not { } flight)
            return;

        timer.Update();
        nextTimer.Update();
        Transform.Position = flight.At(timer.NormalizedTime);
        if (useScale && scaleCurve is not null)
            Transform.LocalScale = new Vector3(scaleCurve.At(timer.NormalizedTime));

        FlyDown = nextTimer.IsEnd;
        if (timer.IsEnd && FlyDown)
            path = null;
    }
}
