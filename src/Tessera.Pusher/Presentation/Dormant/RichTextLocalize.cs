namespace Tessera.Pusher.Presentation.Dormant;

/// <summary>Keeps the label beside it showing the text of a key, whose markup does all the styling.</summary>
public sealed class RichTextLocalize : LocalizeComponent
{
    public required string key;

    protected override void Localize() => ShowText(key);
}
