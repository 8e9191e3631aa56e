namespace Tessera.Pusher.Playtest.Soak;

/// <summary>The kinds of fault that a soak looks for.</summary>
public enum Fault
{
    Error,
    LostItem,
    LedgerMismatch,
    Stall,
}

/// <summary>Counts the faults of a soak, and describes each with the bot's last moves.</summary>
public sealed class Findings
{
    private const int MovesKept = 6;

    private readonly Dictionary<Fault, int> counts = [];
    private readonly Queue<string> moves = new();

    public event Action<string>? Noted;

    public bool IsEmpty => counts.Count == 0;

    public int this[Fault fault] => counts.GetValueOrDefault(fault);

    public void Note(Fault fault, string what)
    {
        counts[fault] = this[fault] + 1;
        Noted?.Invoke($"{fault}: {what}\n    after {string.Join(", ", moves)}");
    }

    public void Remember(string move)
    {
        moves.Enqueue(move);
        if (moves.Count > MovesKept)
            moves.Dequeue();
    }
}
