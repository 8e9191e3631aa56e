using static System.Globalization.CultureInfo;

namespace Tessera.Pusher.Playtest.Kill;

/// <summary>Who the player is and how far they have come, at some second of game time.</summary>
internal sealed record Heartbeat(string Identity, long Progress, double Seconds)
{
    private const string Prefix = "heartbeat";

    /// <summary>The progress is a sum of totals that only ever rise.</summary>
    public static Heartbeat OfThisGame()
    {
        var player = DatabaseService.Instance.FindPlayer();
        long progress = player.CurrencyCollect.Score_all + player.CurrencyCollect.Slot_all;
        return new Heartbeat($"{player.UserID}/{player.RegistDate:yyyyMMddHHmmss}", progress, Time.Now);
    }

    public static Heartbeat? Parse(string? line) => line?.Split(' ') is [Prefix, var who, var progress, var seconds]
        ? new(who, long.Parse(progress, InvariantCulture), double.Parse(seconds, InvariantCulture))
        : null;

    public override string ToString() => FormattableString.Invariant($"{Prefix} {Identity} {Progress} {Seconds}");
}
