namespace Tessera.Pusher.Board;

/// <summary>The two ways in which the board spreads its work over time.</summary>
internal static class BoardRoutines
{
    /// <summary>
    /// Takes one step at once and one in each interval of game time, until a step finds nothing left to do.
    /// </summary>
    public static Routine Repeat(this Component owner, float interval, Func<bool> step, Action? done = null) =>
        owner.StartRoutine(async token =>
        {
            // Counted from the start, so that late frames do not add up.
            for (double due = Time.Now + interval; step(); due += interval)
                await Wait.Seconds(due - Time.Now, token);
            done?.Invoke();
        });

    /// <summary>Visits the items that are still in play when their turn comes, so many in each frame.</summary>
    public static async Task Visit(
        IEnumerable<ACollect> items, int countPerFrame, Action<ACollect> visit, CancellationToken token)
    {
        int visited = 0;
        foreach (var item in items.ToArray())
        {
            if (!item.IsInPlay)
                continue;

            visit(item);
            if (++visited % countPerFrame == 0)
                await Wait.NextFrame(token);
        }
    }
}
