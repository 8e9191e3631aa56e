using System.Globalization;

namespace Tessera.Pusher.DataBinding.Binders.Displays;

/// <summary>Shows any value in a label; null leaves the label as it is.</summary>
public class TextBinder : LabelBinder
{
    public required string path;

    /// <summary>Takes the value, already a text, as {0}.</summary>
    public string? formatString;

    public object? Text
    {
        set
        {
            if (value is null)
                return;

            View.Text = string.IsNullOrEmpty(formatString)
                ? TextOf(value)
                : string.Format(CultureInfo.InvariantCulture, formatString, TextOf(value));
        }
    }

    protected override IEnumerable<IBinding?> BindView() => [new Binding(path, this, nameof(Text))];
}
