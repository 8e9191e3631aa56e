namespace Tessera.Pusher.Resources.Pools;

/// <summary>What becomes of an instance that is given back.</summary>
public enum DespawnType
{
    Destroy,

    /// <summary>Kept below an inactive holder.</summary>
    Inactive,

    /// <summary>Kept active, far out of sight.</summary>
    Invisible,
}

/// <summary>The idle instances of one template; its references are the instances that are out.</summary>
public sealed class ResourcePool(ulong pathHash, Template template) : RefCountData(pathHash)
{
    private readonly List<SceneObject> m_objectList = [];
    private Template? m_asset = template;

    public int GetObjectCount() => m_objectList.Count;

    /// <summary>Answers whether an idle instance was reused.</summary>
    public bool Spawn(out SceneObject? instance)
    {
        AddRef();
        if (m_objectList.Count == 0)
        {
            instance = Instantiate();
            return false;
        }

        instance = m_objectList[0];
        m_objectList.RemoveAt(0);
        return true;
    }

    /// <summary>Answers whether the instance was kept.</summary>
    public bool Despawn(SceneObject? instance, DespawnType type)
    {
        if (instance is null)
            return false;

        Release();
        if (type == DespawnType.Destroy)
            instance.Destroy();
        else
            m_objectList.Add(instance);
        return type != DespawnType.Destroy;
    }

    /// <summary>Takes over another pool's references and idle instances.</summary>
    public void Merge(ResourcePool other)
    {
        MergeRefCount(other);
        m_objectList.AddRange(other.m_objectList);
        other.m_objectList.Clear();
    }

    /// <summary>Destroys the idle instances.</summary>
    public void Clear(bool unloadTemplate)
    {
        m_objectList.ForEach(instance => instance.Destroy());
        m_objectList.Clear();
        if (!unloadTemplate)
            return;

        ResourceDataManager.Instance.Unload(m_asset);
        m_asset = null;
    }

    internal SceneObject? Instantiate() => m_asset?.Instantiate();

    internal bool ForgetIdle(SceneObject instance) => m_objectList.Remove(instance);
}
