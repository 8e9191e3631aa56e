/*
 * Carries one advert event from the Java callback to the main thread and there picks the listener
 * method that matches its action. AdListenerProxy creates and queues it; AdsHelper.Pump takes one
 * per call and delivers it.
 */
namespace Tessera.Pusher.Platform.Sdk.Java;

/// <summary>One advert callback of the SDK.</summary>
internal sealed record CallBackSession(AdAction action, AdUnit unit, int errorCode = -1, string errorMessage = "")
{
    public void DeliverTo(IAdListener listener)
    {
        // Only the error case passes on the code and message; an event without them keeps the
        // defaults -1 and the empty text.
        Action<AdUnit> deliver = action switch
        {
            AdAction.ready => listener.Ready,
            AdAction.shown => listener.Shown,
            AdAction.opened => listener.Opened,
            AdAction.clicked => listener.Clicked,
            AdAction.closed => listener.Closed,
            AdAction.error => failed => listener.Error(failed, errorCode, errorMessage),
            AdAction.playended => listener.Playended,
            AdAction.rewarded => listener.Rewared,
            _ => _ => EngineLog.Info("AdAction Unknown"),
        };
        deliver(unit);
    }
}

/// <summary>What happened to an advert, named as the listener's Java methods are.</summary>
internal enum AdAction
{
    /// <summary>
    /// GetAdAction parses Java method names into these members, ignoring case, so renaming one
    /// would turn its events into unknown.
    /// </summary>
    ready,
    shown,
    opened,
    clicked,
    closed,
    error,
    playended,
    rewarded,
    unknown,
}
