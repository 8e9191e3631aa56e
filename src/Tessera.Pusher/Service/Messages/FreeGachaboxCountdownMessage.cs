namespace Tessera.Pusher.Service.Messages;

/// <summary>How long it is until the next free gacha box.</summary>
public sealed class FreeGachaboxCountdownMessage
{
    public GachaboxType FreeType;
    public bool HasCountdown;
    public TimeSpan Countdown;
}
