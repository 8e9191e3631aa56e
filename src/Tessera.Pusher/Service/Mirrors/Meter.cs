using System.Globalization;

namespace Tessera.Pusher.Service.Mirrors;

/// <summary>A counter whose display glides to each new value, and which pays out when it is full.</summary>
internal sealed class Meter(int size, Action shownChanged, Action pay)
{
    private const float GlideSeconds = 1.5f;

    private bool hasValue;
    private bool isPaying;
    private bool isOwed;
    private Tween? glide;

    public int Size => size;

    public int NearlyFull => (int)(size * 0.95f);

    public float Shown { get; private set; }

    public string Describe(long count) => string.Create(CultureInfo.InvariantCulture, $"{count}/{size}");

    public void MoveTo(long count)
    {
        if (!hasValue)
            Show(count);
        hasValue = true;

        isOwed = count >= size;
        PayIfOwed();

        glide?.Kill();
        glide = Tween.Value(Shown, count, GlideSeconds, Show);
    }

    /// <summary>Paying empties the meter, so a full one waits until somebody is there to hand out its reward.</summary>
    public void StartPaying()
    {
        isPaying = true;
        PayIfOwed();
    }

    public void StopPaying() => isPaying = false;

    private void PayIfOwed()
    {
        if (!isPaying || !isOwed)
            return;

        isOwed = false;
        pay();
    }

    private void Show(float value)
    {
        if (value == Shown)
            return;

        Shown = value;
        shownChanged();
    }
}
