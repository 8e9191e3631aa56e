/*
 * Decides whether an objective is complete by comparing its progress with its target in the way
 * the configured enum member names.
 */
namespace Tessera.Pusher.GameData.Missions;

/// <summary>The comparison of progress with the target that completes an objective.</summary>
public enum KPICompleteFunction
{
    Never,
    Less,
    LessEqual,
    Greater,
    GreaterEqual,
    Equal,
    NotEqual,
    Always,
}

/// <summary>Evaluates a <see cref="KPICompleteFunction"/>.</summary>
public static class KPICompleteFunctionExtensions
{
    /// <summary>
    /// Progress is the left operand: with 5 against a target of 5, Greater gives false and
    /// GreaterEqual true. Never has no arm of its own and shares the default, false, with undefined
    /// numbers.
    /// </summary>
    public static bool Holds(this KPICompleteFunction function, long value, long target) => function switch
    {
        KPICompleteFunction.Less => value < target,
        KPICompleteFunction.LessEqual => value <= target,
        KPICompleteFunction.Greater => value > target,
        KPICompleteFunction.GreaterEqual => value >= target,
        KPICompleteFunction.Equal => value == target,
        KPICompleteFunction.NotEqual => value != target,
        KPICompleteFunction.Always => true,
        _ => false,
    };
}
