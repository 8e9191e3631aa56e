namespace Tessera.Pusher.Scenes.Theming;

/// <summary>The pieces of a progress bar.</summary>
public sealed class Meter : UiComponent
{
    public required Image Fill { get; init; }

    public required Label Caption { get; init; }

    /// <summary>The <see cref="Value"/> that fills the bar.</summary>
    public float Maximum { get; set; } = 1;

    public float Value { get => Fill.fillAmount * Maximum; set => Fill.fillAmount = value / Maximum; }
}
