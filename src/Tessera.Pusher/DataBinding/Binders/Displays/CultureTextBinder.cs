/*
 * Formats a bound value by the current language's culture, and can colour the label from a second
 * path. A change of language runs the text binding again, so the value is read afresh from the
 * source and no copy is kept here.
 */
namespace Tessera.Pusher.DataBinding.Binders.Displays;

/// <summary>Formats a number or a date by the rules of the current language.</summary>
public sealed class CultureTextBinder : LabelBinder
{
    public required string textSourcePath;
    public string? textFormatString;
    public string? colorSourcePath;

    private Binding textBinding = null!;

    public object? Text
    {
        set => View.Text = string.Format(Localization.Instance.CurrentCulture, Format, value);
    }

    /// <summary>
    /// With "{0:N1}", 1234.5 becomes 1,234.5 in English and 1.234,5 in German.
    /// </summary>
    private string Format => string.IsNullOrEmpty(textFormatString) ? "{0}" : textFormatString;

    protected override IEnumerable<IBinding?> BindView() =>
    [
        textBinding = new Binding(textSourcePath, this, nameof(Text)),
        Optional(colorSourcePath, View, nameof(View.color)),
    ];

    protected override void Subscribe() => Localization.Instance.LanguageChanged += Reformat;

    protected override void Unsubscribe() => Localization.Instance.LanguageChanged -= Reformat;

    private void Reformat()
    {
        // The language can change while no source is bound, and then there is no value to format.
        if (textBinding.IsBound)
            textBinding.UpdateTarget();
    }
}
