/*
 * Gives PlayableCheck.FaultOf small documents and compares the path it reports with the expected
 * one, or with null where nothing is at fault. Shelf has nulls where its types allow them and a
 * throwing property that is not stored, while Counter has a stored property that throws.
 */
using Newtonsoft.Json;

namespace Tessera.Pusher.Tests.Server.Saves;

public sealed class PlayableCheckTests
{
    [Fact]
    public void Only_what_a_save_stores_is_checked_and_a_null_counts_only_where_its_type_allows_none()
    {
        (object Document, string? Fault)[] cases =
        [
            (new Shelf(), null),
            (new Shelf { Names = ["top", null!] }, "Shelf.Names[1] is missing"),
            (new Shelf { Toys = { ["top"] = new() { Id = null! } } }, "Shelf.Toys[1].Id is missing"),
            (new Shelf { Rows = [[null, "top"], null!] }, "Shelf.Rows[1] is missing"),
            (new Counter(), null),
            (new Counter { Names = [null!] }, "Counter.Names[0] is missing"),
        ];

        Assert.All(cases, test => Assert.Equal(test.Fault, PlayableCheck.FaultOf(test.Document)));
    }

    /// <summary>Nulls where the types allow them, and a computed property that the serializer leaves out.</summary>
    private sealed class Shelf
    {
        public List<string> Names { get; set; } = ["top"];

        public List<string?> Labels { get; set; } = [null];

        /// <summary>
        /// Starts with one entry, so the toy that a case adds under "top" comes second and is
        /// reported as Toys[1], by position and not by key.
        /// </summary>
        public Dictionary<string, ToySaveItem?> Toys { get; set; } = new() { ["none"] = null };

        public List<string?[]> Rows { get; set; } = [[null]];

        public ToySaveItem? Spare { get; set; }

        [JsonIgnore]
        public string Last => Labels[^1] ?? throw new InvalidOperationException("No label");
    }

    /// <summary>A document with a stored member that cannot be read, which says nothing of the rest.</summary>
    private sealed class Counter
    {
        public int Count { get; set; }

        /// <summary>
        /// Throws while Count is 0; the null in Names must still be found.
        /// </summary>
        public double Share => Count > 0 ? 1.0 / Count : throw new InvalidOperationException("Nothing counted yet");

        public List<string> Names { get; set; } = [];
    }
}
