/*
 * Keeps the last bound key and looks its text up both when a key arrives and when the language
 * changes, so that a new language needs no new value from the view model.
 */
namespace Tessera.Pusher.DataBinding.Binders.Displays;

/// <summary>Shows the translation of a bound language key, and follows the language.</summary>
public sealed class TextKeyBinder : LabelBinder
{
    public required string path;

    public string? Key
    {
        get;
        set
        {
            field = value;
            Localize();
        }
    }

    protected override IEnumerable<IBinding?> BindView() => [new Binding(path, this, nameof(Key))];

    protected override void Subscribe() => Localization.Instance.LanguageChanged += Localize;

    protected override void Unsubscribe() => Localization.Instance.LanguageChanged -= Localize;

    private void Localize() => View.Text = Localization.Instance.Get(Key);
}
