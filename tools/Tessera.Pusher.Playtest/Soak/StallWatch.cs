/*
 * Times how long each suspicious state has held without a break, and notes a stall when it
 * outlasts its limit. Check evaluates the states at each inspection and hands them to Limit, which
 * keeps their starting times in a dictionary keyed by the message.
 */
namespace Tessera.Pusher.Playtest.Soak;

/// <summary>Looks for states that should pass and do not.</summary>
internal sealed class StallWatch(GameDriver game, Findings findings)
{
    private const double GraceSeconds = 3;

    /// <summary>Longer than a spin and the longest effect together.</summary>
    private const double SpinSeconds = 90;

    private const double DialogSeconds = 180;
    private const string Spinning = "a spin does not finish";

    private readonly Dictionary<string, double> began = [];

    public void Watch(LocalServerService server)
    {
        // Starting times from before a restart would be compared with the new game's clock.
        began.Clear();
        server.Booked += (currency, amount) =>
        {
            // A slot debit marks a new spin, so back-to-back spins are not timed as one.
            if (currency == CurrencyType.Slot && amount < 0)
                began.Remove(Spinning);
        };
    }

    public void Check(GameSceneManager board)
    {
        bool isCovered = game.IsFieldCovered;
        bool isMuted = GameAudioManager.Instance is { isSoundMute: false, loopBgm.Mute: true };
        // The game clock stands still at scale 0, so this state is timed by the real clock.
        bool isPaused = Time.Scale == 0 && !isCovered && game.ShownLesson is null;
        Limit(Spinning, !board.isLastEffectFinish, Time.Now, SpinSeconds);
        Limit("a won spin does not start", board.isLastEffectFinish && game.Player.SlotNum > 0, Time.Now, GraceSeconds);
        Limit("paused with nothing on screen", isPaused, Time.RealNow, GraceSeconds);
        Limit("muted with nothing on screen", isMuted && !isCovered, Time.RealNow, GraceSeconds);
        Limit("no control leads back to the board", isCovered, Time.RealNow, DialogSeconds);
    }

    private void Limit(string state, bool holds, double now, double seconds)
    {
        if (!holds)
        {
            began.Remove(state);
        }
        else if (!began.TryAdd(state, now) && now - began[state] > seconds)
        {
            // Subtracting infinity never exceeds the limit, so a lasting state is noted once. When
            // it ends its entry is removed, and a recurrence is timed anew.
            began[state] = double.PositiveInfinity;
            string? outcome = SlotManager.Instance?.curSlotItem?.id;
            findings.Note(Fault.Stall, $"{state} (dialog \"{game.Dialogs.CurrentOpenMSG}\", last spin {outcome})");
        }
    }
}
