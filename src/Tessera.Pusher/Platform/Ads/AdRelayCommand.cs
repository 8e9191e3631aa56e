/*
 * Carries the callbacks that ADButtonBinder runs around an advert, fixed at construction. The
 * empty constructor leaves them all null, which gives a command that does nothing and lets the
 * advert play.
 */
namespace Tessera.Pusher.Platform.Ads;

/// <summary>What a view model wants done at each turn of a rewarded advert.</summary>
public sealed class AdRelayCommand
{
    public readonly Action? adNotReadyAction;
    public readonly Action? adReadyAction;
    public readonly Action? successAction;
    public readonly Func<bool>? canPlayAdAction;
    public readonly Action? failAction;

    public AdRelayCommand()
    {
    }

    public AdRelayCommand(
        Action notReady, Action? ready = null, Action? success = null, Func<bool>? canPlay = null, Action? fail = null)
    {
        // The not-ready callback is the only required one; the others may stay null and are then
        // skipped.
        ArgumentNullException.ThrowIfNull(notReady, "click");
        adNotReadyAction = notReady;
        adReadyAction = ready;
        successAction = success;
        canPlayAdAction = canPlay;
        failAction = fail;
    }

    /// <summary>
    /// A command without a check counts as playable.
    /// </summary>
    public bool CanPlayAd() => canPlayAdAction?.Invoke() ?? true;
}
