/*
 * Follows a touch from its beginning and decides whether it is a swipe or a tap. A swipe is raised
 * as soon as the finger is far enough from the start, without waiting for it to lift; a touch that
 * ends nearer is a tap. The start is cleared once the touch is settled, so the rest of it is
 * ignored until another begins.
 */
namespace Tessera.Pusher.Board.Dormant.Gestures;

/// <summary>The way in which a finger was drawn across the screen.</summary>
public enum SwipeDirection
{
    Up,
    Down,
    Left,
    Right,
    None,
}

/// <summary>Reads swipes, taps and double taps from the first touch.</summary>
public sealed class TouchInput : Component
{
    private const float UsualDpi = 96;

    /// <summary>
    /// Must keep the order of SwipeDirection, because Judge casts the index found here to that
    /// type.
    /// </summary>
    private static readonly Vector2[] Ways = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    public SwipeInfo swipeInfo = new();
    public float doubleTapDuration = 0.3f;

    private Vector2? swipeStart;
    private double? lastTapTime;

    public event Action<SwipeDirection>? OnSwipe;

    public event Action<Vector2>? OnTapScreen;

    public event Action? OnSingleTap;

    /// <summary>A tap that is not the second of a pair.</summary>
    public event Action? OnDelayedSingleTap;

    public event Action? OnDoubleTap;

    public bool AcceptInput { get; set; } = true;

    protected override void OnFrame()
    {
        if (!AcceptInput)
            (swipeStart, lastTapTime) = (null, null);
        else if (App.Current.Input.Touch is { } touch)
            Follow(touch);
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            swipeStart = touch.Position;
        if (swipeStart is not { } start)
            return;

        if (Judge(touch.Position - start) is var direction and not SwipeDirection.None)
        {
            swipeStart = null;
            OnSwipe?.Invoke(direction);
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            swipeStart = null;
            Tap(touch.Position);
        }
    }

    private SwipeDirection Judge(Vector2 movement)
    {
        float dpi = App.Current.Screen.Dpi > 1 ? App.Current.Screen.Dpi : UsualDpi;
        // At 96 dpi the default 0.25 inch is 24 pixels. A movement of (30, 10) is 31.6 long and
        // scores 10, -10, -30 and 30 against Ways, so index 3 makes it Right. The weights affect
        // the direction, not the length.
        return movement.Length() / dpi < swipeInfo.minDistance
            ? SwipeDirection.None
            : (SwipeDirection)Ways.Index().MaxBy(way => Vector2.Dot(way.Item, movement * swipeInfo.weights)).Index;
    }

    private void Tap(Vector2 position)
    {
        OnTapScreen?.Invoke(position);
        OnSingleTap?.Invoke();

        // Without an earlier tap the comparison with null is false. A double tap clears the time,
        // so taps at 0, 0.2 and 0.4 seconds count as first, second and first again.
        bool isSecond = Time.RealNow - lastTapTime < doubleTapDuration;
        lastTapTime = isSecond ? null : Time.RealNow;
        (isSecond ? OnDoubleTap : OnDelayedSingleTap)?.Invoke();
    }

    /// <summary>What counts as a swipe.</summary>
    public sealed class SwipeInfo
    {
        /// <summary>In inches.</summary>
        public float minDistance = 0.25f;

        /// <summary>How much sideways and upright movement count.</summary>
        public Vector2 weights = Vector2.One;
    }
}
