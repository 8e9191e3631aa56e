/*
 * Holds one ranking row, fixed once built; IsRankThree accepts rank 3 and rejects 4.
 */
namespace Tessera.Pusher.UI.Dormant.Levels;

/// <summary>A row of a ranking.</summary>
public sealed class RankItemModel : BindableObject
{
    public int Rank { get; init; }

    public string Name { get; init; } = "";

    public bool IsLocalPlayer { get; init; }

    public bool IsRankThree => Rank < 4;
}
