/*
 * Checks how a record's setters raise bits in its DirtyFlags mask. A new record starts with the
 * whole mask set, so the test clears it first.
 */
namespace Tessera.Pusher.Tests.Foundation;

public sealed class MarkableObjectTests
{
    [Fact]
    public void Storing_always_marks_while_updating_marks_only_a_change()
    {
        var record = new Record();
        IMarkable mask = record;
        Assert.Equal(-1, mask.DirtyFlags);

        mask.DirtyFlags = 0;
        record.Name = null;
        Assert.Equal(0, mask.DirtyFlags);

        record.Gold = 0;
        record.Name = "";
        // Gold is bit 2 and marks although 0 replaces 0; Name is bit 31, the sign bit, and marks
        // only on the step from null to empty, not from null to null.
        Assert.Equal(0b100 | int.MinValue, mask.DirtyFlags);
        Assert.Equal("""{"Gold":0,"Name":""}""", record.ToJson());
    }

    private sealed class Record : MarkableObject
    {
        private string? name;

        public int Gold { get; set => SetProperty(ref field, value, 2); }

        public string? Name { get => name; set => SetProperty(name, value, text => name = text, 31); }
    }
}
