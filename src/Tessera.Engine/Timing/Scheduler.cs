namespace Tessera.Engine.Timing;

/// <summary>Holds the routines that are waiting and resumes them in the order in which they began to wait.</summary>
internal sealed class Scheduler
{
    private readonly List<(Wait Wait, Action Resume)> inFrame = [];
    private readonly List<(Wait Wait, Action Resume)> atEndOfFrame = [];

    public void Add(Wait wait, Action resume, bool endOfFrame) =>
        (endOfFrame ? atEndOfFrame : inFrame).Add((wait, resume));

    public void ResumeFrame(FrameClock time) => Resume(inFrame, time);

    public void ResumeEndOfFrame(FrameClock time) => Resume(atEndOfFrame, time);

    private static void Resume(List<(Wait Wait, Action Resume)> waiting, FrameClock time)
    {
        // A resumed routine that waits again is appended, and is left for the next pass.
        int count = waiting.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var entry = waiting[i];
            try
            {
                if (entry.Wait.IsOver(time))
                    entry.Resume();
                else
                    waiting[kept++] = entry;
            }
            catch (Exception failure)
            {
                EngineLog.Exception(failure);
            }
        }

        waiting.RemoveRange(kept, count - kept);
    }
}
