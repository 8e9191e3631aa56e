/*
 * Carries view model values into one animator parameter, chosen by parameterType. Bool, int and
 * float values are kept in fields and written through SetParameter, so a value that arrives while
 * the animator is uninitialized is written later by OnEnable. A trigger comes as an
 * AnimatorTrigger whose set and reset events this binder follows; a set that the animator cannot
 * take is remembered with its frame number and replayed by OnEnable only if that happens soon
 * enough.
 */
namespace Tessera.Pusher.DataBinding.Binders.Animations;

/// <summary>Drives one parameter of the first animator on or below its object.</summary>
public sealed class AnimatorBinder : Binder<Animator>
{
    /// <summary>How many frames a trigger that was fired at an inactive animator stays good.</summary>
    public const int MaxRestoreFrameCount = 1;

    private static readonly AppLocal<bool> Debugging = new(() => false);

    public required string path;
    public required string parameterName;
    public ParameterType parameterType;

    private bool pendingTriggerFlag;
    /// <summary>
    /// The frame of the latest trigger set; only read while pendingTriggerFlag is true.
    /// </summary>
    private int lastFrameCount;
    private AnimatorTrigger? triggerValue;
    private bool boolValue;
    private int intValue;
    private float floatValue;

    public enum ParameterType
    {
        Bool,
        Int,
        Float,
        Trigger,
    }

    public static bool enableDebug
    {
        get => Debugging.Value;
        set => Debugging.Value = value;
    }

    public bool BoolValue { set => Store(ref boolValue, value); }

    public int IntValue { set => Store(ref intValue, value); }

    public float FloatValue { set => Store(ref floatValue, value); }

    public AnimatorTrigger? TriggerValue
    {
        set
        {
            // The old trigger is let go first, or it would keep driving this animator after being
            // replaced. The null that arrives when the source goes takes the same way and leaves
            // nothing subscribed.
            triggerValue?.SetEvent -= SetTrigger;
            triggerValue?.ResetEvent -= ResetTrigger;
            triggerValue = value;
            triggerValue?.SetEvent += SetTrigger;
            triggerValue?.ResetEvent += ResetTrigger;
        }
    }

    protected override Animator? FindView() => SceneObject.GetInChildren<Animator>(includeInactive: true);

    protected override IEnumerable<IBinding?> BindView() => parameterType switch
    {
        ParameterType.Bool => [new Binding(path, this, nameof(BoolValue))],
        ParameterType.Int => [new Binding(path, this, nameof(IntValue))],
        ParameterType.Float => [new Binding(path, this, nameof(FloatValue))],
        ParameterType.Trigger => [Resetting(path, nameof(TriggerValue))],
        _ => Inert($"Unknown parameter type {parameterType}"),
    };

    // An animator loses its parameters while it is inactive.
    protected override void OnEnable()
    {
        // The first enabling can come before OnStart has made the bindings, when View is not yet
        // there to use.
        if (!IsBound)
            return;

        if (parameterType != ParameterType.Trigger)
        {
            Trace($"Restore parameter, type={parameterType}, sourceName={parameterName}");
            SetParameter();
        }
        else if (pendingTriggerFlag)
        {
            pendingTriggerFlag = false;
            // With a limit of 1, a trigger set in frame 100 still fires when enabled in frame 101,
            // but is dropped in frame 102.
            bool inTime = Time.FrameCount - lastFrameCount <= MaxRestoreFrameCount;
            Trace($"Restore trigger, sourceName={parameterName}, validTime={inTime}");
            if (inTime)
                View.SetTrigger(parameterName);
        }
    }

    private void Store<T>(ref T storage, T value)
    {
        storage = value;
        SetParameter();
    }

    private void SetParameter()
    {
        // Nothing is lost here for a plain value: its field already holds it, and the next
        // OnEnable writes it again.
        if (!View.IsInitialized)
            WarnUninitialized("SetParameter");
        else if (parameterType == ParameterType.Bool)
            View.SetBool(parameterName, boolValue);
        else if (parameterType == ParameterType.Int)
            View.SetInt(parameterName, intValue);
        else if (parameterType == ParameterType.Float)
            View.SetFloat(parameterName, floatValue);
    }

    private void SetTrigger()
    {
        (pendingTriggerFlag, lastFrameCount) = (!View.IsInitialized, Time.FrameCount);
        if (pendingTriggerFlag)
            WarnUninitialized($"SetAnimatorTrigger {parameterName}");
        else
            View.SetTrigger(parameterName);
    }

    private void ResetTrigger()
    {
        // Cleared whether or not the animator is initialized, so that a set followed by a reset is
        // not replayed on enabling.
        pendingTriggerFlag = false;
        if (View.IsInitialized)
            View.ResetTrigger(parameterName);
        else
            WarnUninitialized($"ResetAnimatorTrigger {parameterName}");
    }

    private void WarnUninitialized(string operation)
    {
        if (enableDebug)
            EngineLog.Warning($"{operation} on uninitialized animator", this);
    }

    private void Trace(string line)
    {
        if (enableDebug)
            EngineLog.Info(line, this);
    }
}
