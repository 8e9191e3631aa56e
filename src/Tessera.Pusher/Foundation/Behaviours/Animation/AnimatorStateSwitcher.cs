namespace Tessera.Pusher.Foundation.Behaviours.Animation;

/// <summary>Fires an animator's trigger at random intervals of game time.</summary>
public sealed class AnimatorStateSwitcher : Component
{
    public required Animator animator;
    public required string stateTrigger;

    /// <summary>The least and the most seconds between two triggers.</summary>
    public Vector2 during;

    private Timer timer;

    protected override void OnStart() => Rewind();

    protected override void OnFrame()
    {
        if (timer.IsEnd)
        {
            animator.SetTrigger(stateTrigger);
            Rewind();
        }

        timer.Update();
    }

    private void Rewind() => timer = new Timer(Utils.RangeWithVet2(during));
}
