namespace Tessera.Engine.Animation;

/// <summary>One object's playing of a clip, forwards or backwards: it poses the object and sends the events.</summary>
internal sealed class ClipPlayback(AnimationClip clip, SceneObject root)
{
    private readonly List<BoundTrack> tracks = clip.Bind(root);
    private float blendSeconds;
    private float blended;
    private bool isAtPassStart;

    // Changes whenever playing starts or stops, which an event's handler may cause in the middle of a step.
    private int run;

    public AnimationClip Clip => clip;

    public float Position { get; private set; }

    /// <summary>How often the end has been reached since the start.</summary>
    public int Passes { get; private set; }

    public bool IsBlending => blended < blendSeconds;

    public void Start(float position = 0, float blend = 0)
    {
        run++;
        (Position, Passes, isAtPassStart, blendSeconds, blended) = (position, 0, true, blend, 0);
        foreach (var track in tracks)
            track.Remember?.Invoke();
        Pose();
    }

    public void Stop() => run++;

    public void Advance(float seconds)
    {
        int startedRun = run;
        blended += MathF.Abs(seconds);
        while (Move(ref seconds) && run == startedRun && clip.Loop && clip.Length > 0)
            (Position, isAtPassStart) = (clip.Length - Position, true);
    }

    /// <summary>
    /// Moves at most to an end of the clip, taking the time used off, and tells whether it got there.
    /// </summary>
    private bool Move(ref float seconds)
    {
        float from = Position;
        bool includesFrom = isAtPassStart;
        Position = Math.Clamp(from + seconds, 0, clip.Length);
        bool reachedEnd = seconds != 0 && Position == (seconds > 0 ? clip.Length : 0);
        if (Position == from && !includesFrom && !IsBlendDue(seconds))
            return reachedEnd;

        if (Position == clip.Length && (includesFrom || from < Position))
            Passes++;
        isAtPassStart = false;
        seconds = from + seconds - Position;
        Pose();
        SendEvents(from, Position, includesFrom);
        return reachedEnd;
    }

    private bool IsBlendDue(float seconds) => blended - MathF.Abs(seconds) < blendSeconds;

    private void Pose()
    {
        float weight = IsBlending ? Ease.InOutSine.At(blended / blendSeconds) : 1;
        foreach (var track in tracks)
            track.Apply(Position, weight);
    }

    private void SendEvents(float from, float to, bool includesFrom)
    {
        int startedRun = run;
        for (int i = 0; i < clip.Events.Count && run == startedRun; i++)
        {
            var (time, handler, argument) = clip.Events[to < from ? clip.Events.Count - 1 - i : i];
            if (time >= MathF.Min(from, to) && time <= MathF.Max(from, to) && (includesFrom || time != from))
                root.SendMessage(handler, argument);
        }
    }
}
