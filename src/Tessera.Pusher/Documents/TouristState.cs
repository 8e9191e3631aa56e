namespace Tessera.Pusher.Documents;

/// <summary>How far the first guided round has run.</summary>
public enum TouristState
{
    None,
    Start,
    End,
}
