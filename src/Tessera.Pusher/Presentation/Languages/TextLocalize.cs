namespace Tessera.Pusher.Presentation.Languages;

/// <summary>Keeps the label beside it showing the text of a key.</summary>
public sealed class TextLocalize : LocalizeComponent
{
    public required string key;
    public TextStyle? textStyle;

    protected override void Localize() => ShowText(key, textStyle);
}
