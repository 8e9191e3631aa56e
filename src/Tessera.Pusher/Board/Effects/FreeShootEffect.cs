namespace Tessera.Pusher.Board.Effects;

/// <summary>Makes shots free for half a minute.</summary>
public sealed class FreeShootEffect() : TimedEffect(BindingName, seconds: 30)
{
    public const string BindingName = nameof(FreeShootEffect);

    protected override IGameEvent Announcement(bool on) => new FreeShootEvent { freeShoot = on };
}
