namespace Tessera.Pusher.Foundation.Events;

/// <summary>The stages between which the screens move.</summary>
public enum GameState
{
    Ready,
    Run,
    Fail,
    Success,
    Level,
}
