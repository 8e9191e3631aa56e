namespace Tessera.Pusher.Resources.Requests;

/// <summary>
/// Moves requests from waiting to loading to done: one start a frame, within the budget.
/// </summary>
public sealed class RequestLoader<TRequest, TData>
    where TRequest : RequestBase<TData>
    where TData : class
{
    private readonly Dictionary<ulong, TRequest> m_dict = [];
    private readonly Queue<TRequest> m_undload = [];
    private readonly List<TRequest> m_loading = [];
    private readonly List<TRequest> m_loaded = [];

    public TRequest? TryGetRequest(ulong pathHash) => m_dict.GetValueOrDefault(pathHash);

    /// <summary>False when a request for that path is under way already.</summary>
    public bool PushRequst(TRequest request)
    {
        if (!m_dict.TryAdd(request.Id, request))
            return false;

        m_undload.Enqueue(request);
        return true;
    }

    public void Update()
    {
        if (m_undload.TryDequeue(out var next))
            (next.TryLoad() ? m_loading : m_loaded).Add(next);

        for (int i = 0; i < m_loading.Count && !ResourceTimeControl.TimeOut; i++)
        {
            if (!m_loading[i].IsDone())
                continue;

            m_loaded.Add(m_loading[i]);
            m_loading.RemoveAt(i--);
        }

        for (int i = 0; i < m_loaded.Count && !ResourceTimeControl.TimeOut; i++)
        {
            if (!m_loaded[i].LoadDone())
                continue;

            m_dict.Remove(m_loaded[i].Id);
            m_loaded.RemoveAt(i--);
        }
    }
}
