/*
 * Waits stepNumber times for an equal part of duration, raising Progress before each wait, and
 * then finishes; with stepNumber 0 it finishes without waiting.
 */
namespace Tessera.Pusher.Startup.Dormant;

/// <summary>A start-up step that only takes time.</summary>
public sealed class DummyTask : StartupTask
{
    public int stepNumber;
    public float duration;

    public override void StartTask() => StartRoutine(async token =>
    {
        for (int i = 0; i < stepNumber; i++)
        {
            Progress = (float)i / stepNumber;
            await Wait.Seconds(duration / stepNumber, token);
        }

        Finish();
    });
}
