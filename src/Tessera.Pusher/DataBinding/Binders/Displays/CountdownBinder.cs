using System.Globalization;

namespace Tessera.Pusher.DataBinding.Binders.Displays;

/// <summary>Shows whole seconds that are announced every frame, and makes a text only when they change.</summary>
public sealed class CountdownBinder : LabelBinder
{
    public required string path;

    /// <summary>Shows minutes and seconds instead of the bare number.</summary>
    public bool asClock;

    private int? shown;

    public int Seconds
    {
        set
        {
            int seconds = Math.Max(0, value);
            if (seconds == shown)
                return;

            shown = seconds;
            View.Text = asClock
                ? TimeUtility.Seconds2MinuteSecondFormat(seconds)
                : seconds.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override IEnumerable<IBinding?> BindView() => [new Binding(path, this, nameof(Seconds))];
}
