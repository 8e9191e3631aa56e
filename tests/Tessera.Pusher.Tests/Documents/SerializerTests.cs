/*
 * Tests MessageBuffer, which packs values bit by bit, and the messages built on it. Values are
 * written, the position is set back where needed, and the same buffer is read again. Beyond plain
 * round trips, the tests cover truncated and random input, the limits of the format, and deltas. A
 * delta is written against a snapshot that the writer brings up to date, so the receiver must
 * apply each one in order.
 */
using CsCheck;

namespace Tessera.Pusher.Tests.Documents;

public sealed class SerializerTests
{
    /// <summary>
    /// A text is a length prefix of seven bits per byte followed by UTF-8. "é金" is 2 + 3 bytes
    /// behind a one-byte prefix, while 128 characters need a prefix of two bytes, hence 16 bits.
    /// </summary>
    public static TheoryData<object, int> Widths => new()
    {
        { true, 1 },
        { (byte)200, 8 },
        { (ushort)60000, 16 },
        { int.MinValue, 32 },
        { uint.MaxValue, 32 },
        { long.MinValue + 5, 64 },
        { -0.1f, 32 },
        { 99.59999847412109, 64 },
        { "", 8 },
        { "é金", 8 + 5 * 8 },
        { new string('x', 128), 16 + 128 * 8 },
        { new Vector3(1, -2, 3.5f), 96 },
        { new DateTime(2024, 2, 29, 13, 0, 0, DateTimeKind.Local), 64 },
        { TimeSpan.FromTicks(-7), 64 },
    };

    [Theory]
    [MemberData(nameof(Widths), DisableDiscoveryEnumeration = true)]
    public void A_value_takes_exactly_its_width_and_cannot_be_read_with_a_bit_missing(object value, int bits)
    {
        var buffer = new MessageBuffer();
        // One leading bit pushes the value off the byte boundary, so a reader that works only on
        // whole bytes would fail.
        buffer.Write(true);
        buffer.WriteBoxedObject(value);
        Assert.Equal(1 + bits, buffer.LengthBits);

        buffer.Position = 1;
        Assert.Equal(value, buffer.ReadBoxedObject(value.GetType()));

        // The buffer held 1 + bits, so cutting it to that width takes away exactly the last bit of
        // the value.
        buffer.Truncate(bits);
        buffer.Position = 1;
        Assert.Throws<ArgumentException>(() => buffer.ReadBoxedObject(value.GetType()));
    }

    [Fact]
    public void A_text_that_announces_gigabytes_fails_without_allocating_them()
    {
        // The first five bytes are a length prefix: four groups of seven set bits and then 7 make
        // 2,147,483,647, with only two bytes behind it.
        var buffer = new MessageBuffer([0xFF, 0xFF, 0xFF, 0xFF, 0x07, 1, 2]);
        // ReadString answers null and uses up the rest of the buffer, whereas the boxed read below
        // turns the same input into an exception.
        Assert.Null(buffer.ReadString());
        Assert.Equal(0, buffer.RemainingBits);

        buffer.Position = 0;
        Assert.Throws<ArgumentException>(() => buffer.ReadBoxedObject<string>());
    }

    [Fact]
    public void Garbage_is_either_a_valid_push_or_an_argument_error() =>
        Gen.Byte.Array[0, 200].Sample(bytes =>
        {
            IMessage[] copies = [new PlayerMessage(), new StateMessage(), new InventoryMessage()];
            foreach (var copy in copies)
            {
                var failure = Record.Exception(() => copy.Deserialize(new MessageBuffer(bytes)));
                // Classes derived from ArgumentException pass too; anything else, such as an index
                // or null reference error, fails with its full text.
                Assert.True(failure is null or ArgumentException, failure?.ToString());
            }
        });

    [Fact]
    public void What_does_not_fit_the_format_is_refused_before_anything_is_written()
    {
        var buffer = new MessageBuffer();
        Refused("Count exceed max value", () => buffer.WritePrimitiveCollection(new bool[65536]));
        Refused("Object exceed max size", () => buffer.WriteObject(new Reward { ItemID = new string('x', 65536) }));
        Refused("Failed to find write method for type UInt64", () => buffer.WriteBoxedObject(1UL));
        Refused("Failed to find read method for type Byte[]", () => buffer.ReadBoxedObject<byte[]>());
        // A length of zero shows that no refused call left a count or a partial value behind,
        // which would shift everything written later.
        Assert.Equal(0, buffer.LengthBits);

        // 65,535 is the largest count accepted, one less than the refused array above.
        buffer.WritePrimitiveCollection(new bool[65535]);
        Assert.Equal(65535, buffer.ReadPrimitiveCollection<bool>().Count);
    }

    [Fact]
    public void Objects_and_lists_of_records_travel_whole()
    {
        List<CollectItemSaveData> board = [new() { Type = CollectType.toy, Pos = new(1, 2.5f, 3), ExtraInfo = "top" }];
        var buffer = new MessageBuffer();
        buffer.WriteObject(null);
        buffer.WriteObject(board);

        Assert.Null(buffer.ReadObject<Reward>());
        // Comparing the JSON compares the contents of the records, whether or not their class
        // defines equality.
        Assert.Equal(board.ToJson(), buffer.ReadObject<List<CollectItemSaveData>>().ToJson());
    }

    [Fact]
    public void A_wrapped_object_can_only_be_one_of_the_game_s_own_records()
    {
        var buffer = new MessageBuffer();
        buffer.Write(new ObjectWrapper(new ToySaveItem { Num = 3 }));
        // Writing a foreign type succeeds; it is the reader that must refuse it, since the type
        // name comes from the incoming data.
        buffer.Write(new ObjectWrapper(new List<int>()));

        Assert.Equal("Tessera.Pusher.Documents.Records.ToySaveItem, Tessera.Pusher.dll", buffer.ReadText());
        buffer.Position = 0;
        Assert.Equal(3, Assert.IsType<ToySaveItem>(buffer.ReadObjectWrapper().obj).Num);
        Assert.Throws<ArgumentException>(buffer.ReadObjectWrapper);
    }

    /// <summary>
    /// Against [2, 3], the list [1, 2, 2] lacks the 3 and has a 1 and one more 2. The removals [3]
    /// are written first, then the additions [1, 2]. The receiver drops 3 and appends, ending with
    /// [2, 1, 2], so the sender's own order is not reproduced.
    /// </summary>
    [Fact]
    public void A_list_delta_compares_multisets_and_the_receiver_keeps_arrival_order()
    {
        List<int> snapshot = [2, 3], received = [2, 3];
        var buffer = new MessageBuffer();
        buffer.WritePrimitiveCollectionDelta([1, 2, 2], snapshot);

        Assert.Equal([3], buffer.ReadPrimitiveCollection<int>());
        Assert.Equal([1, 2], buffer.ReadPrimitiveCollection<int>());
        buffer.Position = 0;
        buffer.ReadPrimitiveCollectionDelta(received);
        Assert.Equal([2, 1, 2], received);
        Assert.Equal(received, snapshot);
    }

    [Fact]
    public void An_object_delta_notices_a_value_that_was_changed_in_place()
    {
        Dictionary<string, Score> live = new() { ["a"] = new() { Points = 1 } }, snapshot = [], received = [];
        var buffer = new MessageBuffer();
        buffer.WriteDictionaryDelta(live, snapshot);
        // Were the snapshot to hold this same instance, both sides would change together and the
        // second delta would miss the new value.
        live["a"].Points = 2;
        live["b"] = new Score();
        buffer.WriteDictionaryDelta(live, snapshot);

        buffer.ReadDictionaryDelta(received);
        buffer.ReadDictionaryDelta(received);
        Assert.Equal(live, received);
    }

    [Fact]
    public void A_receiver_that_missed_a_push_fails_on_the_first_update()
    {
        var state = new State { DailyMissions = { [7] = new MissionMessage() } };
        // The result is dropped on purpose: this is the push that adds key 7, and the next one
        // only updates it.
        state.GetMessageBuffer();
        Refused("Invalid key 7", () => new StateMessage().Deserialize(state.GetMessageBuffer()));
    }

    /// <summary>
    /// Assert.Throws wants ArgumentException itself, not a derived class, and the message must
    /// match in full.
    /// </summary>
    private static void Refused(string message, Action action) =>
        Assert.Equal(message, Assert.Throws<ArgumentException>(action).Message);

    /// <summary>
    /// Being a record, it compares by value, which the dictionary comparison relies on.
    /// </summary>
    private sealed record Score
    {
        public int Points { get; set; }
    }
}
