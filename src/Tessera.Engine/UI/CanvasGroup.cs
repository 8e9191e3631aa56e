namespace Tessera.Engine.UI;

/// <summary>Fades, tints or switches off its object and all below it at once.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Multiplies every colour below.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>While off, every control below is disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;
}
