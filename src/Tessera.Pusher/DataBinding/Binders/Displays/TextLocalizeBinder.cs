/*
 * Puts a bound value into the translation of a fixed key. The value is kept as text, so that
 * Localize can build the label again when the language changes, without asking the source.
 */
namespace Tessera.Pusher.DataBinding.Binders.Displays;

/// <summary>Shows a translated text with a bound value as its {0}, and follows the language.</summary>
public sealed class TextLocalizeBinder : LabelBinder
{
    public required string path;
    public required string key;
    public TextStyle? textStyle;

    private string? realContent;

    public object? Text
    {
        set
        {
            if (value is null)
                return;

            // Being text already, the value ignores number formats in the translation: {0:N2}
            // prints it just as {0} does.
            realContent = TextOf(value);
            Localize();
        }
    }

    protected override IEnumerable<IBinding?> BindView() => [new Binding(path, this, nameof(Text))];

    protected override void Subscribe() => Localization.Instance.LanguageChanged += Localize;

    protected override void Unsubscribe() => Localization.Instance.LanguageChanged -= Localize;

    private void Localize()
    {
        // A missing key or translation only logs a warning, and the label keeps its former text.
        if (string.IsNullOrEmpty(key))
        {
            EngineLog.Warning("Key is empty", this);
        }
        else if (Localization.Instance.Get(key) is { Length: > 0 } format)
        {
            View.Text = string.Format(Localization.Instance.CurrentCulture, format, realContent);
            textStyle?.ApplyStyle(View);
        }
        else
        {
            EngineLog.Warning($"Invalid key {key}", this);
        }
    }
}
