namespace Tessera.Pusher.Foundation.Dormant;

/// <summary>A compact map from a key to a chain of values, walked from the newest to the oldest.</summary>
public sealed class GraphLinkList<TKey, TValue>(int V = 0, int E = 0)
    where TKey : notnull
{
    private readonly Dictionary<TKey, int> m_dict = [];
    private readonly List<int> m_head = [.. Enumerable.Repeat(-1, V)];
    private readonly List<int> m_nxt = new(E);
    private readonly List<TValue> m_value = new(E);

    // The number of nodes, and so the id of the next one.
    private int m_nodeCount;

    public void Add(TKey key, TValue value)
    {
        m_dict.TryAdd(key, m_dict.Count);
        int index = m_dict[key];
        if (index == m_head.Count)
            m_head.Add(-1);

        m_nxt.Add(m_head[index]);
        m_value.Add(value);
        m_head[index] = m_nodeCount++;
    }

    public int GetFirstID(TKey key) => m_dict.TryGetValue(key, out int index) ? m_head[index] : -1;

    public int GetNextID(int id) => Holds(id) ? m_nxt[id] : -1;

    public bool GetValueByID(int id, out TValue? retValue)
    {
        retValue = Holds(id) ? m_value[id] : default;
        return Holds(id);
    }

    private bool Holds(int id) => id >= 0 && id < m_nodeCount;
}
