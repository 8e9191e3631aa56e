/*
 * Drives its steps through Advance, since the runner skips tweens marked IsInGroup, and rewinds
 * them all for a new pass.
 */
namespace Tessera.Engine.Tweening;

/// <summary>Tweens played as one, in turn or side by side. Losing any of them ends the whole.</summary>
internal sealed class TweenGroup : Tween
{
    private readonly Tween[] steps;
    private readonly bool inTurn;

    public TweenGroup(Tween[] steps, bool inTurn)
    {
        (this.steps, this.inTurn) = (steps, inTurn);
        foreach (var step in steps)
            step.IsInGroup = true;
    }

    internal override bool IsAbandoned => base.IsAbandoned || Array.Exists(steps, step => step.IsAbandoned);

    public override void Kill()
    {
        foreach (var step in steps)
            step.Kill();
        base.Kill();
    }

    private protected override float? Play(float seconds)
    {
        float? left = seconds;
        foreach (var step in steps)
        {
            // A finished step hands back all it is given. Side by side, 0.5 s over steps of 0.2
            // and 0.4 s leaves 0.1, the least spare; a null sticks, because no number compares as
            // less than null.
            float? spare = step.Advance(inTurn ? left!.Value : seconds);
            left = spare is null || spare < left ? spare : left;
            if (inTurn && left is null)
                break;
        }

        return left;
    }

    private protected override void BeginPass()
    {
        foreach (var step in steps)
            step.Rewind();
    }
}
