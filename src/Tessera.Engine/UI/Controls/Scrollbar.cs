namespace Tessera.Engine.UI.Controls;

/// <summary>Shows and moves the visible part of something longer.</summary>
public sealed class Scrollbar : TrackControl
{
    private const float SmallestHandle = 0.08f;

    /// <summary>How far from its start the handle is held, as a share of the track.</summary>
    private float grip;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>From 0 at the left or bottom to 1.</summary>
    public float value
    {
        get;
        set
        {
            value = value > 0 ? MathF.Min(value, 1) : 0;
            if (field == value)
                return;

            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>The handle's length as a share of the track.</summary>
    public float HandleSize { get; set => field = Math.Clamp(value, SmallestHandle, 1); } = 0.2f;

    private float HandleStart => value * (1 - HandleSize);

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Span(Handle, HandleStart, HandleStart + HandleSize);
    }

    private protected override void Grab(float share)
    {
        bool isOnHandle = share >= HandleStart && share <= HandleStart + HandleSize;
        grip = isOnHandle ? share - HandleStart : HandleSize / 2;
        MoveTo(share);
    }

    private protected override void MoveTo(float share)
    {
        if (HandleSize < 1)
            value = (share - grip) / (1 - HandleSize);
    }
}
