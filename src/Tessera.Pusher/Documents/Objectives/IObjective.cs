namespace Tessera.Pusher.Documents.Objectives;

/// <summary>A goal that follows reported counters until it is reached.</summary>
public interface IObjective
{
    /// <summary>The object by which the objective is found again.</summary>
    object Tag { get; }

    bool Completed { get; }

    void ReceiveEvent(KPIType type, int value);

    void OnComplete();
}
