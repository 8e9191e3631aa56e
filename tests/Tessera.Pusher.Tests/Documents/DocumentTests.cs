/*
 * Tests the game's documents, which gather changes and hand them out as binary pushes that a copy
 * reads to catch up. The broad tests change a document at random through reflection, and then
 * compare a copy after each push, damage the bytes, or save and reload the document as JSON. The
 * narrow ones pin down the layout and length of a push, the saved format, and the rules for levels
 * and the inventory. Taking a push clears the pending changes, so the order of changes and
 * GetMessageBuffer calls matters.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using CsCheck;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Tessera.Pusher.Tests.Documents;

public sealed class DocumentTests
{
    [Fact]
    public void After_any_changes_and_pushes_each_copy_equals_its_document() =>
        Gen.Int.Sample(
            seed =>
            {
                // The type arguments are the document, its own message type and the message that
                // reads the push. Each call starts a new generator from the seed, so a failing
                // seed repeats its changes.
                AssertCopyFollows<Player, PlayerMessage, PlayerMessage>(new Random(seed));
                AssertCopyFollows<State, StateMessageEx, StateMessage>(new Random(seed));
                AssertCopyFollows<Inventory, InventoryMessageEx, InventoryMessage>(new Random(seed));
            },
            iter: 20);

    // Wholly random bytes fail at the first count; damage to a real push reaches the records behind it.
    [Fact]
    public void A_damaged_or_truncated_push_is_either_read_or_an_argument_error()
    {
        AssertDamageFailsCleanly<Player, PlayerMessage, PlayerMessage>();
        AssertDamageFailsCleanly<State, StateMessageEx, StateMessage>();
        AssertDamageFailsCleanly<Inventory, InventoryMessageEx, InventoryMessage>();
    }

    [Theory]
    [InlineData(typeof(Player))]
    [InlineData(typeof(State))]
    [InlineData(typeof(Inventory))]
    public void A_document_survives_json_under_a_comma_decimal_culture(Type type)
    {
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = commas;
        try
        {
            object document = Activator.CreateInstance(type)!;
            var random = new Random(1);
            for (int i = 0; i < 600; i++)
                Change(document, random);

            string saved = document.ToJson(Formatting.None, new StringEnumConverter());
            // The text is compared after a second save, so a value that is lost or misread on
            // loading shows up.
            Assert.Equal(saved, saved.FromJson(type).ToJson(Formatting.None, new StringEnumConverter()));
            // The first letter is left out so that the name matches with a capital or a small d.
            Assert.DoesNotContain("irtyFlags", saved);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_saved_board_item_keeps_its_file_format() => Assert.Equal(
        """{"Type":"toy","Pos":{"x":1.5,"y":0.1,"z":-2.0},"Rot":{"x":0.0,"y":0.0,"z":0.0},"ExtraInfo":"top"}""",
        new CollectItemSaveData { Type = CollectType.toy, Pos = new(1.5f, 0.1f, -2), ExtraInfo = "top" }
            .ToJson(Formatting.None, new StringEnumConverter()));

    [Fact]
    public void A_player_push_carries_the_changed_fields_behind_their_masks()
    {
        var player = new Player { Gold = 5 };
        // The first push sends everything: -1 has all the mask bits set.
        Assert.Equal(-1, player.GetMessageBuffer().ReadInt32());

        // Setting an equal value marks nothing, and LastLogin does not travel, so neither shows in
        // the mask below.
        player.Gold = 5;
        player.LastLogin = DateTime.UnixEpoch;
        player.IsCheater = true;
        player.CurrencyCollect.DailyMoneyDate = DateTime.UnixEpoch;
        player.CurrencyCollect.SignDays.Add(3);
        player.OtherCollect.Fps = 0;
        var push = player.GetMessageBuffer();

        Assert.Equal((1 << 20, true), (push.ReadInt32(), push.ReadBoolean()));
        Assert.Equal(0, push.ReadByte());
        // int.MinValue is the top bit alone, for DailyMoneyDate. SignDays has no bit in this mask:
        // two collections follow the date, the first empty and the second with the added day.
        Assert.Equal((int.MinValue, DateTime.UnixEpoch), (push.ReadInt32(), push.ReadDateTime()));
        Assert.Empty(push.ReadPrimitiveCollection<int>());
        Assert.Equal([3], push.ReadPrimitiveCollection<int>());
        Assert.Equal((1 << 9, 0L), (push.ReadInt32(), push.ReadInt64()));
        Assert.Equal(0, push.RemainingBits);
    }

    [Fact]
    public void An_unchanged_record_costs_its_key_and_a_zero_mask()
    {
        const int RecordCounts = 3 * 16, ValueCounts = 2 * 16;
        var state = new State { DailyMissions = { [7] = new MissionMessage() } };
        // Takes the pending changes away, so that the next push finds the record unchanged.
        state.GetMessageBuffer();

        // The sum is 8 + 12 * 48 + 32 + 8 = 624 bits, where the last 32 and 8 are the key and the
        // zero mask of the mission. The inventory comes to 6 * 48 + 32 = 320.
        Assert.Equal(8 + 12 * RecordCounts + 32 + 8, state.GetMessageBuffer().LengthBits);
        Assert.Equal(6 * RecordCounts + ValueCounts, new Inventory().GetMessageBuffer().LengthBits);
    }

    [Fact]
    public void Board_items_that_move_up_in_the_saved_list_arrive_whole()
    {
        var (state, copy) = (new State(), new StateMessage());
        List<CollectItemSaveData> items = [new() { ExtraInfo = "a" }, new() { ExtraInfo = "b" }];
        state.SaveCollectData(items);
        copy.Deserialize(state.GetMessageBuffer());

        // Now b moves from second place to first, where the copy has held a. A push that left out
        // what b had already sent from its old place would leave the wrong text there.
        state.SaveCollectData(items[1..]);
        copy.Deserialize(state.GetMessageBuffer());
        Assert.Equal("b", Assert.Single(copy.CollectItemSaveItems.Values).ExtraInfo);
    }

    [Fact]
    public void A_finished_level_stays_finished_and_a_new_chapter_takes_the_given_values()
    {
        var state = new State();
        state.ModifyLevelState(1, LevelUnlockState.Finish);
        state.ModifyLevelState(1, LevelUnlockState.Skip);
        state.ModifyLevelState(2, isNew: false, isUnlock: true, starNumber: 3);

        Assert.Equal(LevelUnlockState.Finish, state.LevelStates[1].UnlockState);
        Assert.True(state.GetLevelState(2) is { LevelChapterID: 2, IsUnlock: true, LevelChapterStarNumber: 3 });
    }

    [Fact]
    public void The_inventory_ignores_unknown_toys_duplicates_and_levels_past_the_last()
    {
        using var game = new HeadlessApp();
        var inventory = new Inventory();
        var upgrade = new ToyLevelUpItem { levelUpType = ToyLevelUpType.Wall_Time, MaxLevel = 2 };
        // Over three rounds the coin is added once and then ignored twice, and the upgrade reaches
        // its last level, 2, and stays there.
        for (int i = 0; i < 3; i++)
        {
            inventory.AddSaveToyCollectData(null, 1);
            inventory.ExpendSaveToyCollectData(null, 1);
            inventory.ExpendSaveToyCollectData(new ToyItemData { id = "top" }, 1);
            inventory.AddCharacter(new CharacterItemData { ItemID = "coin" });
            inventory.UpgradeSaveToyData(upgrade);
        }

        Assert.Empty(inventory.ToySaveItem);
        Assert.Single(inventory.CharacterItems);
        // The null and unknown toys come in each of the three rounds, so two errors in all means
        // that they are not logged every time.
        Assert.Equal(2, game.Errors.Count());
        Assert.Equal(2, inventory.ToyLevelUpSaveItem["Wall_Time"].Level);
        Assert.Equal(0, inventory.GetToyLevelUpLevel(ToyLevelUpType.Wall_Time));
    }

    private static void AssertCopyFollows<TDocument, TMessage, TCopy>(Random random)
        where TDocument : Document<TMessage>, new()
        where TMessage : MessageRecord, new()
        where TCopy : MessageRecord, new()
    {
        // One copy lives through all the pushes, so a change that a push leaves out stays behind
        // as a difference.
        var (document, copy) = (new TDocument(), new TCopy());
        for (int push = 0; push < 15; push++)
        {
            // The count is drawn once, from 0 to 39, so a push may also have nothing to tell.
            for (int changes = random.Next(40); changes > 0; changes--)
                Change(document, random);

            var buffer = document.GetMessageBuffer();
            copy.Deserialize(buffer);
            Assert.Equal(0, buffer.RemainingBits);
            Assert.True(JToken.DeepEquals(Pushed(document), Pushed(copy)), $"{document.ToJson()}\n{copy.ToJson()}");
        }
    }

    private static void AssertDamageFailsCleanly<TDocument, TMessage, TCopy>()
        where TDocument : Document<TMessage>, new()
        where TMessage : MessageRecord, new()
        where TCopy : MessageRecord, new()
    {
        var (document, random) = (new TDocument(), new Random(1));
        for (int i = 0; i < 300; i++)
            Change(document, random);

        byte[] push = document.GetMessageBuffer().Bytes.ToArray();
        for (int at = 0; at < push.Length; at++)
        {
            // A cut at any length below the whole, zero included, must fail. Throws wants exactly
            // ArgumentException, while the check below also takes types derived from it.
            Assert.Throws<ArgumentException>(() => Read(push[..at]));

            byte[] damaged = [.. push];
            // Overwrites one to eight bytes from here on, or fewer near the end. The result may
            // still be readable, which is why no failure is accepted too.
            random.NextBytes(damaged.AsSpan(at, Math.Min(random.Next(1, 9), push.Length - at)));
            var failure = Record.Exception(() => Read(damaged));
            Assert.True(failure is null or ArgumentException, failure?.ToString());
        }

        static void Read(byte[] bytes) => new TCopy().Deserialize(new MessageBuffer(bytes));
    }

    /// <summary>The values that travel, with the sign-in days in one order.</summary>
    private static JObject Pushed(object holder)
    {
        var json = JObject.FromObject(holder);
        // These three may differ in the copy, as they do not travel. Remove does nothing for an
        // absent name, which lets one method serve all the documents and their copies.
        json.Remove(nameof(Player.LastLogin));
        json.Remove(nameof(State.TutorialState));
        json.Remove(nameof(State.TutorialFlag));
        if (json.SelectToken("CurrencyCollect.SignDays") is JArray days)
            days.Replace(new JArray(days.Values<int>().Order()));
        return json;
    }

    /// <summary>Makes one random change, anywhere below a document or record.</summary>
    private static void Change(object holder, Random random)
    {
        PropertyInfo property = random.GetItems(holder.GetType().GetProperties(), 1)[0];
        switch (property.GetValue(holder))
        {
            case MessageRecord record:
                // A record is a single property of its holder but has many values of its own, so
                // one pick makes ten changes in it.
                for (int i = 0; i < 10; i++)
                    Change(record, random);
                break;
            case List<int> days when days.Count > 0 && random.Next(3) == 0:
                days.RemoveAt(random.Next(days.Count));
                break;
            case List<int> days:
                days.Add(random.Next(4));
                break;
            case IDictionary entries:
                ChangeEntry(entries, property.PropertyType.GenericTypeArguments, random);
                break;
            // A null value matches none of the cases above, so it is also replaced here, by its
            // declared type.
            default:
                property.SetValue(holder, Any(property.PropertyType, random));
                break;
        }
    }

    private static void ChangeEntry(IDictionary entries, Type[] types, Random random)
    {
        object key = Any(types[0], random);
        // A quarter of the calls remove the key, which does nothing if it is absent. Of the calls
        // that meet an existing record, half change it in place (3/4 * 2/3) and a quarter put a
        // new one under the same key (3/4 * 1/3), which the copy must not mix with the old.
        if (random.Next(4) == 0)
            entries.Remove(key);
        else if (entries[key] is MessageRecord record && random.Next(3) > 0)
            Change(record, random);
        else
            entries[key] = Any(types[1], random);
    }

    // Whole numbers and texts come from small ranges, so that keys and equal values recur.
    private static object Any(Type type, Random random) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.ToObject(type, random.Next(2)),
        TypeCode.Boolean => random.Next(2) == 0,
        TypeCode.Int32 => random.Next(-1, 3),
        TypeCode.UInt32 => uint.MaxValue - (uint)random.Next(),
        TypeCode.Int64 => random.NextInt64(),
        TypeCode.Double => random.NextDouble() * 100,
        TypeCode.String => new string('金', random.Next(4)),
        TypeCode.DateTime => DateTime.UnixEpoch.AddTicks(random.NextInt64(TimeSpan.TicksPerDay * 20000)),
        _ when type == typeof(Vector3) => new Vector3(random.NextSingle(), -random.NextSingle(), random.Next(9)),
        _ => Activator.CreateInstance(type)!,
    };
}
