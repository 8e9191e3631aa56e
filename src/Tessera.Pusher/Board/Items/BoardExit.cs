namespace Tessera.Pusher.Board.Items;

/// <summary>The ways by which an item goes out of play.</summary>
[Flags]
public enum BoardExit
{
    None = 0,
    FrontEdge = 1,
    SlotHole = 2,

    /// <summary>Through the outlet, or in exchange for another item.</summary>
    Pool = 4,
}
