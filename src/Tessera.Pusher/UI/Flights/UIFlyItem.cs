/*
 * Drives one icon through a small state machine. StartFlyingFromUI2UI fixes the path and enters
 * Prepare, or goes straight to Flying; OnFrame then advances one shared timer and changes phase
 * when it ends. Arrive runs the callback and returns the icon to its pool, so all state of a
 * flight must be set afresh by the next start.
 */
namespace Tessera.Pusher.UI.Flights;

/// <summary>One pooled icon of a reward burst: it tumbles, waits its turn, and flies to a counter.</summary>
public sealed class UIFlyItem : Component
{
    public float duration;
    public Vector2 handleInRange = new(-1, 1);
    public float constValue;

    /// <summary>Set for game time; left clear, the item goes on while the game is paused.</summary>
    public bool unscaledTime;

    public float holdTime;
    public float delayTime;

    /// <summary>The tumble's angular acceleration, in radians a second squared.</summary>
    public float torqueForce;

    public bool enableScale;
    public Vector3 targetScale = Vector3.One;
    public float scaleOffset;
    public bool enableRotation;

    /// <summary>Local angles in degrees.</summary>
    public Vector3 targetRotation;

    public Image? icon;
    public string? valueConverterName;
    public required string poolName;
    public int indexOffset;

    private Action? completeAction;
    private Timer timer;
    private FlightPath path;
    private Vector3 forceDirection;
    private float spin;
    private Quaternion departureRotation;

    /// <summary>The phases of a flight; they run in the order prepare, delay, flying.</summary>
    public enum FlyStateType
    {
        None,
        Prepare,
        Flying,
        Delay,
    }

    public FlyStateType flyState { get; private set; }

    /// <summary>
    /// The delay counts real time even with unscaledTime set; only the other phases switch to game
    /// time.
    /// </summary>
    private float Delta => unscaledTime && flyState != FlyStateType.Delay ? Time.Delta : Time.RealDelta;

    /// <summary>
    /// The caller sets duration, delayTime and indexOffset beforehand, since the phases read them
    /// as they begin. Without hold, the tumble and the wait are skipped.
    /// </summary>
    public void StartFlyingFromUI2UI(Vector3 start, Vector3 end, Action? onArrival, bool hold)
    {
        Transform.Position = start;
        completeAction = onArrival;
        path = new FlightPath(start, end, new Vector3(Utils.RangeWithVet2(handleInRange), constValue, 0));
        if (hold)
            Prepare();
        else
            Depart();
    }

    public void SetIcon(string? iconName) => icon?.Sprite = ValueConverterProvider.Instance
        .GetValueConverter(valueConverterName).Convert(iconName, typeof(Sprite)) as Sprite;

    /// <summary>
    /// Registered so that the manager's ClearFlyInstance can destroy it in mid-flight.
    /// </summary>
    protected override void OnStart() => UIItemFlyManager.Instance?.RegisterFlyItem(this);

    protected override void OnFrame()
    {
        timer.Update(Delta);
        switch (flyState)
        {
            case FlyStateType.Prepare:
                // Spin grows only in this phase and then stays constant through the delay: a
                // torqueForce of 2 held for 1.5 seconds leaves 3 radians a second.
                spin += torqueForce * Delta;
                Tumble();
                if (timer.IsEnd)
                    Enter(FlyStateType.Delay, delayTime);
                break;
            case FlyStateType.Delay:
                Tumble();
                if (timer.IsEnd)
                    Depart();
                break;
            case FlyStateType.Flying:
                // Moved before the end is tested, so the last share is applied before the icon is
                // given back.
                Fly(timer.NormalizedTime);
                if (timer.IsEnd)
                    Arrive();
                break;
        }
    }

    private void Enter(FlyStateType state, float seconds) => (flyState, timer) = (state, new Timer(seconds));

    private void Prepare()
    {
        Enter(FlyStateType.Prepare, holdTime);
        (forceDirection, spin) = (App.Current.Random.OnUnitSphere(), 0);
    }

    // Turned here and not by a rigid body: the physics stands still under a pausing dialog.
    private void Tumble() => Transform.LocalRotation = Quaternion.Normalize(
        Quaternion.CreateFromAxisAngle(forceDirection, spin * Delta) * Transform.LocalRotation);

    private void Depart()
    {
        Enter(FlyStateType.Flying, duration);
        // Kept so that the turn towards targetRotation starts from wherever the tumble stopped,
        // without a jump.
        departureRotation = Transform.LocalRotation;
        // Later icons of a burst start smaller: with a scaleOffset of 0.1, index 3 gets 0.7. With
        // enableScale, Fly replaces this by a blend that starts at full size.
        Transform.LocalScale = new Vector3(1 - scaleOffset * indexOffset);
    }

    private void Fly(float share)
    {
        Transform.Position = path.At(share);
        if (enableScale)
            Transform.LocalScale = Vector3.Lerp(Vector3.One, targetScale, share);
        if (enableRotation)
            Transform.LocalRotation = Quaternion.Slerp(departureRotation, Angles.ToRotation(targetRotation), share);
    }

    private void Arrive()
    {
        // In None, OnFrame moves nothing, so the icon rests until its next start.
        flyState = FlyStateType.None;
        EngineLog.Guard(completeAction);
        // Dropped so that a pooled icon does not hold on to the finished burst.
        completeAction = null;
        ViewPoolManager.Instance?.RelaseViewItem(poolName, SceneObject, delayRelease: false);
    }
}
