/*
 * Flips the sign of the animator's own speed, so a speed of 1.5 becomes -1.5 while the flag is
 * set.
 */
namespace Tessera.Pusher.DataBinding.Binders.Animations;

/// <summary>Plays an animator backwards while a flag is set.</summary>
public sealed class AnimatorRollBackBinder : Binder<Animator>
{
    public required string path;

    private float defaultSpeed;

    public bool RollBack { set => View.Speed = value ? -defaultSpeed : defaultSpeed; }

    protected override IEnumerable<IBinding?> BindView() => [new Binding(path, this, nameof(RollBack))];

    /// <summary>
    /// Read before the first value arrives, because RollBack overwrites the speed.
    /// </summary>
    protected override void Prepare() => defaultSpeed = View.Speed;
}
