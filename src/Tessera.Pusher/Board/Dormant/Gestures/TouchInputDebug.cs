/*
 * Collects the gestures raised by the TouchInput on the same object, which must be there when this
 * component is created, and joins them into one bindable text, oldest first, while logging each.
 */
namespace Tessera.Pusher.Board.Dormant.Gestures;

/// <summary>Lists the latest gestures that the <see cref="TouchInput"/> on its object has read.</summary>
public sealed class TouchInputDebug() : ViewModel(nameof(TouchInputDebug))
{
    public int maxInstructionNumber = 8;

    private readonly Queue<string> entries = [];

    public string Instructions { get; private set => SetProperty(ref field, value); } = "";

    protected override void OnCreate()
    {
        var input = SceneObject.Require<TouchInput>();
        input.OnSingleTap += () => Add("SingleTap");
        input.OnDoubleTap += () => Add("DoubleTap");
        input.OnSwipe += direction => Add(direction.ToString());
        // TouchInput raises this before OnSingleTap, so a tap lists its position first, and
        // DoubleTap last if it completes a pair.
        input.OnTapScreen += position => Add(FormattableString.Invariant($"pos:{position}"));
    }

    private void Add(string entry)
    {
        if (entries.Count > maxInstructionNumber)
            entries.Dequeue();

        entries.Enqueue(entry);
        Instructions = string.Join(", ", entries);
        EngineLog.Info(entry);
    }
}
