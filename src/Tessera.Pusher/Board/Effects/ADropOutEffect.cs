/*
 * Spawns pooled items at points in an area marked by two nodes, at a fixed interval. Run serves a
 * spin and reports its end through OnFinish, while Add drops extras and reports nothing. Both go
 * through Drop, each with its own DropStream, so extra drops neither stop a spin's loop nor change
 * its count.
 */
namespace Tessera.Pusher.Board.Effects;

/// <summary>Drops pooled items over an area of the board, one after another.</summary>
public abstract class ADropOutEffect : AEffect
{
    public required string viewPoolName;

    /// <summary>A corner of the drop area, and its height.</summary>
    public required Transform rightTopNode;
    public required Transform leftDownNode;

    /// <summary>Seconds between two drops.</summary>
    public float intervelTime_android = 0.1f;

    private readonly DropStream spinDrops = new();
    private readonly DropStream addedDrops = new();

    public override void Run(int num, string text) => Drop(spinDrops, num, text, OnFinish);

    /// <summary>
    /// Starts over with what is still due plus the new items: 3 waiting and 5 added make 8, all
    /// dropped with the new type.
    /// </summary>
    public override void Add(int num, string type) => Drop(addedDrops, addedDrops.Remaining + num, type, done: null);

    public Vector3 GetBirthPos() => BoardServices.PointIn(rightTopNode, leftDownNode);

    protected virtual ACollect? GenerateItem(string type) => BoardServices.Spawn(viewPoolName, GetBirthPos());

    private void Drop(DropStream stream, int num, string type, Action? done)
    {
        stream.Loop?.Stop();
        stream.Remaining = Math.Max(0, num);
        // One item or none needs no loop: the drop and the finish happen before Drop returns, and
        // a count of 0 still finishes, without dropping anything.
        if (num > 1)
        {
            stream.Loop = this.Repeat(intervelTime_android, DropNext, done);
            return;
        }

        DropNext();
        done?.Invoke();

        bool DropNext()
        {
            if (stream.Remaining == 0)
                return false;

            stream.Remaining--;
            GenerateItem(type);
            return true;
        }
    }

    private sealed class DropStream
    {
        public int Remaining { get; set; }

        public Routine? Loop { get; set; }
    }
}
