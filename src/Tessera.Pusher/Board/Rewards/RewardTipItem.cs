namespace Tessera.Pusher.Board.Rewards;

/// <summary>The amount that rises from where an item fell.</summary>
public sealed class RewardTipItem() : RewardMover(seconds: 1.5f)
{
    public Label? infoT;

    /// <summary>The least and the most that it rises, in design units.</summary>
    public Vector2 yMoveDisRange = new(300, 500);

    public void Rise(string info, Action action)
    {
        infoT?.Text = $"+{info}";
        Glide(Transform.Position + Vector3.UnitY * Utils.RangeWithVet2(yMoveDisRange), delay: 0, action);
    }
}
