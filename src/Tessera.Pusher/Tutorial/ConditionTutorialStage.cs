namespace Tessera.Pusher.Tutorial;

/// <summary>A condition tutorial: any value but <see cref="None"/> is a mask over the saved flag word.</summary>
[Flags]
public enum ConditionTutorialStage
{
    None,
}
