namespace Tessera.Pusher.Board.Effects;

/// <summary>Rains items on the board, a batch at a time.</summary>
public abstract class PourEffect : AEffect
{
    public required string viewPoolName;

    /// <summary>A corner of the pour volume, and its underside.</summary>
    public required Transform rightTopNode;
    public required Transform leftDownNode;

    /// <summary>The top of the pour volume.</summary>
    public required Transform upNode;

    public int preFrameGenerateNum_android = 10;

    /// <summary>Seconds between two batches.</summary>
    public float intervelTime_android = 0.1f;

    private int _num;

    public override void Run(int num, string text)
    {
        _num = num;
        this.Repeat(intervelTime_android, PourBatch, OnFinish);
    }

    private bool PourBatch()
    {
        int count = Math.Min(_num, preFrameGenerateNum_android);
        var farCorner = leftDownNode.Position with { Y = upNode.Position.Y };
        for (int i = 0; i < count; i++, _num--)
            BoardServices.Spawn(viewPoolName, App.Current.Random.Between(rightTopNode.Position, farCorner));
        return count > 0;
    }
}

/// <summary>Rains coins.</summary>
public sealed class PourCoinEffect : PourEffect;

/// <summary>Rains notes.</summary>
public sealed class PourDollerEffect : PourEffect;
