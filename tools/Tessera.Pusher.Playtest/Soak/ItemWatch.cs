/*
 * Checks a board's items on each call and notes a fault for those that are listed twice, far away
 * or astray too long. Watch must be called for a new board before Check, because it drops what was
 * remembered of the last one. Strays keep a place and a start time between checks, and an item is
 * reported once at most until the next Watch.
 */
using Tessera.Pusher.Scenes.Board;

namespace Tessera.Pusher.Playtest.Soak;

/// <summary>Looks for items that have left the world, are stuck outside play, or were handed out twice.</summary>
internal sealed class ItemWatch(Findings findings)
{
    private const double PatienceSeconds = 30;
    private const float WorldRadius = 40;
    private const float StillDistance = 0.3f;

    private readonly Dictionary<ACollect, (Vector3 Place, double Since)> strays = [];
    private readonly HashSet<ACollect> reported = [];

    public void Watch(GameSceneManager board)
    {
        strays.Clear();
        reported.Clear();
        // An item that leaves loses its stray record, so if it comes back its wait starts afresh.
        board.ItemLeft += (item, _) => strays.Remove(item);
    }

    public void Check(GameSceneManager board)
    {
        HashSet<ACollect> seen = [];
        foreach (var item in board.ACollectList)
        {
            var place = item.Transform.Position;
            // The order matters, as the first match decides. The negated distance test also
            // catches a position that is NaN, which a plain "greater than" would let through.
            if (!seen.Add(item))
                Report(item, "was handed out twice");
            else if (!(place.Length() < WorldRadius) && !IsQueuedForPool(item))
                Report(item, "is out of the world");
            else if (!IsAstray(item, place))
                strays.Remove(item);
            else if (!strays.TryGetValue(item, out var stray) || HasMovedOn(item, stray.Place))
                strays[item] = (place, Time.Now);
            else if (Time.Now - stray.Since > PatienceSeconds)
                Report(item, $"is stuck (exits: {item.Exits})");
        }
    }

    /// <summary>The pools take items back one at a time; those that wait fall on, out of sight.</summary>
    private static bool IsQueuedForPool(ACollect item) => item.Exits.HasFlag(BoardExit.Pool);

    /// <summary>
    /// Distance is taken from the recorded place, so slow drift adds up: at 0.1 a check, the fourth
    /// restarts the clock. An item queued for the pool never counts as moved, so its fall does not
    /// extend its wait.
    /// </summary>
    private static bool HasMovedOn(ACollect item, Vector3 from) =>
        !IsQueuedForPool(item) && Vector3.Distance(from, item.Transform.Position) > StillDistance;

    private static bool IsAstray(ACollect item, Vector3 place) => !item.IsInPlay
        || place.Y < -0.3f
        || Math.Abs(place.X) > BoardLayout.HalfWidth + 0.3f
        || place.Z < BoardLayout.FrontEdge - 1
        || place.Z > BoardLayout.LedgeFront;

    private void Report(ACollect item, string what)
    {
        if (reported.Add(item))
            findings.Note(Fault.LostItem, $"{item.collectType} at {item.Transform.Position} {what}");
    }
}
