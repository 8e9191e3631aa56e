/*
 * Pins down which notices the observable list and dictionary raise, and in what order. Watch
 * writes both kinds of event into one list as short texts, such as "Add +1,2 -" for a change with
 * two new items and no old ones. Expect clears that list, runs a change and compares, so an empty
 * expectation means silence.
 */
using System.Collections;

namespace Tessera.Pusher.Tests.DataBinding;

public sealed class ObservableCollectionTests
{
    private readonly List<string> notices = [];

    [Fact]
    public void A_list_describes_each_change_and_then_announces_its_count()
    {
        var list = Watch(new ObservableList<int>());
        int next = 1;

        // The sequence counts up as it is read, so reading it twice would add or report numbers
        // other than 1 and 2.
        Expect(() => list.AddRange(Enumerable.Range(0, 2).Select(_ => next++)), "Add +1,2 -", "Count");
        Expect(() => list[0] = 3, "Replace +3 -1", "Count");
        Expect(() => list.Sort(), "Move +2,3 -", "Count");
        // A failed removal is announced all the same, with the item that was asked for.
        Expect(() => Assert.False(list.Remove(9)), "Remove + -9", "Count");
        Expect(() => list.RemoveRange(0, 2), "Remove + -2,3", "Count");
        Expect(list.Clear, "Reset + -", "Count");
        Expect(() => Assert.Throws<ArgumentException>(() => ((IList)list).Add("text")));
        // This silences the collection notice only; Count is still announced.
        list.IsNotifying = false;
        Expect(() => list.Add(1), "Count");
    }

    [Fact]
    public void A_list_of_lists_reports_an_element_as_one_item()
    {
        var list = new ObservableList<List<int>>();
        IList? added = null;
        list.CollectionChanged += (_, change) => added = change.NewItems;

        list.Add([1, 2]);

        // The element is itself a list and must not be unrolled into 1 and 2.
        Assert.Same(list[0], Assert.Single(added!));
    }

    [Fact]
    public void A_dictionary_announces_its_properties_first_and_only_real_changes()
    {
        var map = Watch(new ObservableDictionary<string, int>());
        string[] properties = ["Count", "Item[]", "Keys", "Values"];

        Expect(map.Clear);
        Expect(() => map["a"] = 1, [.. properties, "Add +[a, 1] -"]);
        Expect(() => map["a"] = 1);
        Expect(() => map["a"] = 2, [.. properties, "Replace +[a, 2] -[a, 1]"]);
        // The new key stands before the clashing one, so the empty map at the end shows that
        // nothing was added before the throw.
        var clashing = new Dictionary<string, int> { ["b"] = 1, ["a"] = 1 };
        Expect(() => Assert.Throws<ArgumentException>(() => map.AddRange(clashing)));
        // The pair is removed by its key alone: 99 does not match the stored 2, which is what the
        // notice reports.
        Expect(() => map.Remove(KeyValuePair.Create("a", 99)), [.. properties, "Remove + -[a, 2]"]);
        Assert.Empty(map);
    }

    private static string Join(IList? items) => string.Join(',', items?.Cast<object>() ?? []);

    private T Watch<T>(T collection)
        where T : INotifyCollectionChanged, INotifyPropertyChanged
    {
        collection.PropertyChanged += (_, name) => notices.Add(name!);
        collection.CollectionChanged += (_, e) => notices.Add($"{e.Action} +{Join(e.NewItems)} -{Join(e.OldItems)}");
        return collection;
    }

    private void Expect(Action change, params string[] expected)
    {
        notices.Clear();
        change();
        Assert.Equal(expected, notices);
    }
}
