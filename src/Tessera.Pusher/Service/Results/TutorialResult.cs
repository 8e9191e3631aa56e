namespace Tessera.Pusher.Service.Results;

/// <summary>Whether a tutorial step was stored.</summary>
public enum TutorialResult
{
    Success,
    Fail,
}
