namespace Tessera.Pusher.Board.Effects;

/// <summary>Makes coins and gift cards pay double for a minute.</summary>
public sealed class CoinDoubleEffect() : TimedEffect(BindingName, seconds: 60)
{
    public const string BindingName = nameof(CoinDoubleEffect);

    protected override IGameEvent Announcement(bool on) => new CoinDoubleEvent { doubleCoin = on };
}
