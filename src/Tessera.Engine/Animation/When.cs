namespace Tessera.Engine.Animation;

/// <summary>A condition of an animator's transition. A parameter that was never set reads as 0, or false.</summary>
public sealed class When
{
    private When(Func<Animator, bool> holds, string? trigger = null) => (Holds, TriggerName) = (holds, trigger);

    /// <summary>The state's clip has played to its end at least once.</summary>
    public static When Ended { get; } = new(animator => animator.HasEnded);

    internal Func<Animator, bool> Holds { get; }

    internal string? TriggerName { get; }

    public static When True(string parameter) => new(animator => animator.GetBool(parameter));

    public static When False(string parameter) => new(animator => !animator.GetBool(parameter));

    /// <summary>The trigger is set; taking the transition resets it.</summary>
    public static When Trigger(string parameter) => new(animator => animator.GetBool(parameter), parameter);

    public static When Equal(string parameter, int value) => new(animator => animator.GetInt(parameter) == value);

    public static When Above(string parameter, float value) => new(animator => animator.GetFloat(parameter) > value);

    public static When Below(string parameter, float value) => new(animator => animator.GetFloat(parameter) < value);
}
