namespace Tessera.Pusher.Board.Items;

/// <summary>A coin for the lucky wheel.</summary>
public sealed class PlateCoinItem : ACollect
{
    public override void Collect()
    {
        new Payout(CurrencyType.PlateCoin, 1).Begin(this);
        GameAudioManager.Instance?.PlayMultipleAudio(AudioName.Get_spin_coin);
    }
}
