namespace Tessera.Engine.Animation;

/// <summary>Which time moves an animator on.</summary>
public enum AnimatorClock
{
    Game,
    Real,

    /// <summary>Game time, in step with the physics: for things that push bodies.</summary>
    Physics,
}

/// <summary>
/// A state machine of clips, steered by named parameters. Deactivating its object sends it back to its first state
/// and clears the parameters. Whatever a state does not animate stays as the last one left it.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private AnimatorState? current;

    public AnimatorClock Clock { get; set; }

    /// <summary>Multiplies the time; below 0 the clips play backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether parameters set now will be acted on.</summary>
    public bool IsInitialized => SceneObject.ActiveInHierarchy;

    public string CurrentState => (current ?? states.FirstOrDefault())?.Clip.Name ?? "";

    /// <summary>Whether the pose is still blending into the current state.</summary>
    public bool IsInTransition => current?.Playback?.IsBlending ?? false;

    /// <summary>Whether the current state's clip has played to its end at least once.</summary>
    public bool HasEnded => current?.Playback?.Passes > 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>The trigger stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Jumps to a state, that share of the way into its clip.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (FindState(state) is { } found)
            Enter(found, normalizedTime * found.Clip.Length);
        else
            EngineLog.Error($"{this} has no state \"{state}\".");
    }

    /// <summary>
    /// Takes a transition that is due and plays on; with 0 seconds it only brings the pose up to date.
    /// </summary>
    public void Update(float seconds)
    {
        if (states.Count == 0 || !IsInitialized)
            return;

        if (current is null)
            Enter(states[0]);
        TakeTransition();
        float stateSpeed = current?.SpeedParameter is { } name ? parameters.GetValueOrDefault(name, 1) : 1;
        current?.Playback?.Advance(seconds * Speed * stateSpeed);
        if (HasEnded)
            TakeTransition();
    }

    protected override void OnEnable()
    {
        if (current is null && states.Count > 0)
            Enter(states[0]);
    }

    protected override void OnPhysicsStep()
    {
        if (Clock == AnimatorClock.Physics)
            Update(Time.PhysicsStep);
    }

    protected override void OnLateFrame()
    {
        if (Clock != AnimatorClock.Physics)
            Update(Clock == AnimatorClock.Real ? Time.RealDelta : Time.Delta);
    }

    protected override void OnDisable()
    {
        if (SceneObject.ActiveInHierarchy)
            return;

        current?.Playback?.Stop();
        current = null;
        parameters.Clear();
    }

    private void TakeTransition()
    {
        foreach (var transition in transitions)
        {
            if (current is null || !transition.IsDue(this, current))
                continue;

            foreach (var condition in transition.Conditions)
            {
                if (condition.TriggerName is { } trigger)
                    ResetTrigger(trigger);
            }

            Enter(transition.To, blend: transition.BlendSeconds);
            return;
        }
    }

    private void Enter(AnimatorState state, float position = 0, float blend = 0)
    {
        current?.Playback?.Stop();
        current = state;
        (state.Playback ??= new ClipPlayback(state.Clip, SceneObject)).Start(position, blend);
    }
}
