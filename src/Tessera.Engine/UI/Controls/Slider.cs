namespace Tessera.Engine.UI.Controls;

/// <summary>Picks a number from a range, or, when it is not interactable, shows one as a bar.</summary>
public sealed class Slider : TrackControl
{
    private float current;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<float>? ValueChanged;

    public float minValue
    {
        get;
        set
        {
            field = value;
            Set(current);
        }
    }

    public float maxValue
    {
        get;
        set
        {
            field = value;
            Set(current);
        }
    } = 1;

    public float value
    {
        get => current;
        set => Set(value);
    }

    public bool WholeNumbers { get; set; }

    /// <summary>The control stretches it from the start of its parent to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>The value as a share of the range.</summary>
    public float Share => maxValue > minValue ? (current - minValue) / (maxValue - minValue) : 0;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Span(Fill, 0, Share);
        Span(Handle, Share, Share);
    }

    private protected override void MoveTo(float share) => Set(float.Lerp(minValue, maxValue, share));

    private void Set(float wanted)
    {
        wanted = float.MaxNumber(minValue, MathF.Min(WholeNumbers ? MathF.Round(wanted) : wanted, maxValue));
        if (wanted == current)
            return;

        current = wanted;
        ValueChanged?.Invoke(current);
    }
}
