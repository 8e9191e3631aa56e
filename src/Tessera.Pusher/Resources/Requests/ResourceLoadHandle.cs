namespace Tessera.Pusher.Resources.Requests;

/// <summary>The handle of an asset that is being loaded.</summary>
public sealed class ResourceLoadHandle : ResourceHandleBase
{
    private object? m_asset;

    /// <summary>Can be read once: the reader takes over the reference.</summary>
    public object? asset => Interlocked.Exchange(ref m_asset, null);

    public override void Clear()
    {
        ResourceManager.Unload(asset);
        base.Clear();
    }

    internal void Complete(ResourceData? data)
    {
        data?.AddRef();
        (m_asset, isDone) = (data?.m_asset, true);
    }
}
