namespace Tessera.Pusher.Tutorial;

/// <summary>How much a step matters: a stage may end before a low one.</summary>
public enum StepImportance
{
    Normal,
    Important,
    Low,
}
