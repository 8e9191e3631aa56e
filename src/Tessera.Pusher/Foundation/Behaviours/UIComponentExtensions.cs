using R3;

namespace Tessera.Pusher.Foundation.Behaviours;

/// <summary>Streams of a control's events in which only the first of each interval of real time passes.</summary>
public static class UIComponentExtensions
{
    public static Observable<Unit> OnClickDelayAsObservable(this Button button, float interval) => Observable
        .FromEvent(handler => button.Clicked += handler, handler => button.Clicked -= handler)
        .ThrottleFirst(TimeSpan.FromSeconds(interval), Streams.RealTime);

    public static Observable<bool> OnToggleDelayAsObservable(this Toggle toggle, float interval) => Observable
        .FromEvent<bool>(handler => toggle.ValueChanged += handler, handler => toggle.ValueChanged -= handler)
        .ThrottleFirst(TimeSpan.FromSeconds(interval), Streams.RealTime);
}
