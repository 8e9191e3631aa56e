namespace Tessera.Engine.Animation;

// Laying out the states and the transitions between them.
public sealed partial class Animator
{
    /// <summary>Stands for every state as the start of a transition.</summary>
    public const string AnyState = "*";

    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorTransition> transitions = [];

    public IEnumerable<AnimationClip> Clips => states.Select(state => state.Clip);

    /// <summary>Adds a state named after its clip; the first one added is where the animator starts.</summary>
    /// <param name="clip">What the state plays.</param>
    /// <param name="speedParameter">A parameter that multiplies the state's speed once it has been set.</param>
    public Animator State(AnimationClip clip, string? speedParameter = null)
    {
        states.Add(new AnimatorState(clip, speedParameter));
        return this;
    }

    /// <summary>Adds a state in which nothing moves.</summary>
    public Animator State(string name) => State(new AnimationClip(name));

    /// <summary>Joins two states added earlier. The first transition whose conditions all hold is taken.</summary>
    public Animator Transition(string from, string to, params When[] conditions) => Transition(from, to, 0, conditions);

    /// <summary>A transition that eases positions, rotations and scales over from where they stand.</summary>
    public Animator Transition(string from, string to, float blendSeconds, params When[] conditions)
    {
        var start = from == AnyState ? null : RequireState(from);
        transitions.Add(new AnimatorTransition(start, RequireState(to), blendSeconds, conditions));
        return this;
    }

    /// <summary>
    /// Adds a state that plays once whenever the trigger is set, and then goes back to the first state.
    /// </summary>
    public Animator OnTrigger(string trigger, AnimationClip clip, string? speedParameter = null) =>
        State(clip, speedParameter)
            .Transition(AnyState, clip.Name, When.Trigger(trigger))
            .Transition(clip.Name, states[0].Clip.Name, When.Ended);

    private AnimatorState? FindState(string name) => states.Find(state => state.Clip.Name == name);

    private AnimatorState RequireState(string name) =>
        FindState(name) ?? throw new ArgumentException($"There is no state \"{name}\" yet.", nameof(name));

    private sealed class AnimatorState(AnimationClip clip, string? speedParameter)
    {
        public AnimationClip Clip => clip;

        public string? SpeedParameter => speedParameter;

        public ClipPlayback? Playback { get; set; }
    }

    private sealed record AnimatorTransition(
        AnimatorState? From, AnimatorState To, float BlendSeconds, When[] Conditions)
    {
        public bool IsDue(Animator animator, AnimatorState current)
        {
            if (From is not null && From != current)
                return false;

            // From any state, only a trigger restarts the current one: a lasting condition would do so in every frame.
            bool mayEnter = From is not null || To != current;
            foreach (var condition in Conditions)
            {
                if (!condition.Holds(animator))
                    return false;
                mayEnter |= condition.TriggerName is not null;
            }

            return mayEnter;
        }
    }
}
