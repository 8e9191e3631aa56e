namespace Tessera.Engine.UI.Controls;

/// <summary>Scrolls its content freely by drag, wheel or scrollbar, and lets it coast. It runs on real time.</summary>
public sealed class ScrollView : Scroller, IWheelHandler
{
    private const float WheelStep = 160;
    private const float Friction = 3;
    private const float FrictionBeyondEnd = 40;
    private const float RestingSpeed = 10;

    private Vector2? wheelTarget;
    private Vector2 reportedOffset;
    private bool isMovingBar;

    /// <summary>Raised with <see cref="normalizedPosition"/> in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public Axes Axes { get; set; } = Axes.Vertical;

    /// <summary>Follows and moves the content along its own axis; hidden while there is nothing to scroll.</summary>
    public Scrollbar? Scrollbar
    {
        get;
        set
        {
            field?.ValueChanged -= FollowBar;
            field = value;
            field?.ValueChanged += FollowBar;
        }
    }

    /// <summary>(0, 1) shows the content's top left corner, (1, 0) its bottom right one.</summary>
    public Vector2 normalizedPosition
    {
        get
        {
            var share = Offset / Vector2.Max(MaxOffset, Vector2.One);
            return new Vector2(share.X, 1 - share.Y);
        }
        set
        {
            // A binding echoes the position back, which must not stop the content.
            if (Vector2.Distance(value, normalizedPosition) > 1e-5f)
                JumpTo(new Vector2(value.X, 1 - value.Y) * MaxOffset);
        }
    }

    private protected override Axes DragAxes => Axes;

    public void JumpTo(Vector2 offset) => (Offset, Velocity, wheelTarget) = (Limit(offset), default, null);

    public void OnWheel(PointerEvent pointer)
    {
        var way = Axes == Axes.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        (wheelTarget, Velocity) = (Limit((wheelTarget ?? Offset) - way * pointer.Wheel * WheelStep), default);
    }

    protected override void OnFrame()
    {
        if (IsDragging || (wheelTarget is { } target && GlideTo(Limit(target))))
            wheelTarget = null;
        else if (wheelTarget is null)
            Coast();

        MoveBar();
        if (Offset == reportedOffset)
            return;

        reportedOffset = Offset;
        Scrolled?.Invoke(normalizedPosition);
    }

    private void Coast()
    {
        Offset += Velocity * Time.RealDelta;
        bool isBeyondEnd = Offset != Limit(Offset);
        if (isBeyondEnd)
            GlideTo(Limit(Offset));

        Velocity *= 1 - Approach(isBeyondEnd ? FrictionBeyondEnd : Friction);
        if (Velocity.Length() < RestingSpeed)
            Velocity = default;
    }

    private void MoveBar()
    {
        if (Scrollbar is not { } bar)
            return;

        int axis = bar.IsVertical ? 1 : 0;
        isMovingBar = true;
        bar.HandleSize = UiRect.Size[axis] / MathF.Max(Content.Size[axis], 1);
        bar.value = normalizedPosition[axis];
        isMovingBar = false;
        bar.SceneObject.SetActive(MaxOffset[axis] > 0);
    }

    private void FollowBar(float value)
    {
        if (!isMovingBar)
            normalizedPosition = normalizedPosition.WithElement(Scrollbar!.IsVertical ? 1 : 0, value);
    }
}
