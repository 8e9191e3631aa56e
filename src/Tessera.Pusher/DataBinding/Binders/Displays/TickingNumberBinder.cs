/*
 * Shows a number that climbs to a higher target over a short tween and takes any other new value
 * at once. Value sets the target, Tick turns the tween's progress into steps, and Show records the
 * number on display, which Refresh formats again when the language changes.
 */
namespace Tessera.Pusher.DataBinding.Binders.Displays;

/// <summary>Shows a balance in the language's number format: it ticks up to a higher value and drops at once.</summary>
public sealed class TickingNumberBinder : LabelBinder
{
    private const float TickSeconds = 0.4f;

    public required string path;
    public int decimals;

    private double? target;
    private double shown;
    private Tween? ticking;

    public event Action? Rose;

    public double Value
    {
        set
        {
            if (value == target)
                return;

            // Comparing with a null target gives false, so the first value appears without ticking
            // or raising Rose.
            bool rises = value > target;
            target = value;
            ticking?.Kill();
            if (!rises)
            {
                Show(value);
                return;
            }

            // Copied because Tick changes shown while the tween runs; a rise that interrupts
            // another goes on from the number on display.
            double from = shown;
            ticking = Tween.Value(0, 1, TickSeconds, share => Tick(double.Lerp(from, value, share)), Ease.OutQuad)
                .InRealTime().During(Lifetime);
            Rose?.Invoke();
        }
    }

    protected override IEnumerable<IBinding?> BindView() => [new Binding(path, this, nameof(Value))];

    protected override void Subscribe() => Localization.Instance.LanguageChanged += Refresh;

    protected override void Unsubscribe() => Localization.Instance.LanguageChanged -= Refresh;

    /// <summary>
    /// From 10 to 11 without decimals, a progress of 0.1 gives 10.1, which is shown as 11. The cap
    /// at the target stops the rounding from overshooting: on the way to 10.5 it would otherwise
    /// reach 11.
    /// </summary>
    private void Tick(double value)
    {
        // Rounded up, so that a rise by one shows at once.
        double scale = Math.Pow(10, decimals), step = Math.Min(Math.Ceiling(value * scale) / scale, target ?? 0);
        // Many frames give the same step, and these make no new text.
        if (step != shown)
            Show(step);
    }

    private void Show(double value)
    {
        shown = value;
        Refresh();
    }

    private void Refresh() => View.Text = shown.ToString($"N{decimals}", Localization.Instance.CurrentCulture);
}
