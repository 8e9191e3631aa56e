namespace Tessera.Pusher.Scenes.Theming;

/// <summary>The pieces of a pill counter.</summary>
public sealed class Counter : UiComponent
{
    public required Image Icon { get; init; }

    public required Label Value { get; init; }
}
