using System.Globalization;

namespace Tessera.Pusher.DataBinding.Binders.Displays;

/// <summary>The base of the binders that write a label's text.</summary>
public abstract class LabelBinder : Binder<Label>
{
    protected override string ViewName => "Text";

    /// <summary>The value as a text, with each backslash-n turned into a line break.</summary>
    protected static string TextOf(object value) =>
        Convert.ToString(value, CultureInfo.InvariantCulture)?.Replace(@"\n", "\n") ?? "";
}
