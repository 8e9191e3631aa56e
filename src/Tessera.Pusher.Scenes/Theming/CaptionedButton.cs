namespace Tessera.Pusher.Scenes.Theming;

/// <summary>A button with a text on it.</summary>
public sealed class CaptionedButton : Button
{
    public required Label Caption { get; init; }
}
