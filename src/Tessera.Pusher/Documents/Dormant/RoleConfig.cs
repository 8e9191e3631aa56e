/*
 * Holds five texts numbered 0 to 4, each assigned through the inherited Set and starting empty, so
 * a fresh record has no null in it.
 */
namespace Tessera.Pusher.Documents.Dormant;

/// <summary>The parts that make up a character's look.</summary>
public sealed class RoleConfig : MessageRecord
{
    [Masked(0)] public string Id { get; set => Set(ref field, value); } = "";
    [Masked(1)] public string Name { get; set => Set(ref field, value); } = "";
    [Masked(2)] public string Face { get; set => Set(ref field, value); } = "";
    [Masked(3)] public string Head { get; set => Set(ref field, value); } = "";
    [Masked(4)] public string Hair { get; set => Set(ref field, value); } = "";
}
