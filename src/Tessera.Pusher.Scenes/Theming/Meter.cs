namespace Tessera.Pusher.Scenes.Theming;

/// <summary>The pieces of a progress bar.</summary>
public sealed class Meter : UiComponent
{
    public required Image Fill { get; init; }

    public required Label Caption { get; init; }
}
