namespace Tessera.Pusher.Tutorial;

/// <summary>How an item's extra value is compared with a step's, to choose the step.</summary>
public enum ConditionCheck
{
    Equal,
    GreaterEqual,
    LessEqual,
}
