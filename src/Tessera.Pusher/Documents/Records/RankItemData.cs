/*
 * Carries one ranking row, filled either at once by the constructor or property by property.
 */
namespace Tessera.Pusher.Documents.Records;

/// <summary>One row of the ranking.</summary>
public sealed class RankItemData : MessageRecord
{
    /// <summary>
    /// Declaring the constructor below removes the implicit parameterless one, so it is spelled out
    /// for code that creates a blank row first.
    /// </summary>
    public RankItemData()
    {
    }

    public RankItemData(string icon, string name, int rank, int gold, bool isLocalPlayer) =>
        (Icon, Name, Rank, Gold, IsLocalPlayer) = (icon, name, rank, gold, isLocalPlayer);

    [Masked(0)] public string Icon { get; set => Set(ref field, value); } = "";
    [Masked(1)] public string Name { get; set => Set(ref field, value); } = "";
    [Masked(2)] public int Rank { get; set => Set(ref field, value); }
    [Masked(3)] public int Gold { get; set => Set(ref field, value); }
    [Masked(4)] public bool IsLocalPlayer { get; set => Set(ref field, value); }
}
