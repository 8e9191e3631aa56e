namespace Tessera.Pusher.Resources;

/// <summary>A manager of the resource layer: made on first use, and stepped by the updater from then on.</summary>
public abstract class ResourceSingleton<TSelf>
    where TSelf : ResourceSingleton<TSelf>, new()
{
    private static readonly AppLocal<TSelf> Shared = new(() => new TSelf());

    public static TSelf Instance
    {
        get
        {
            if (!Shared.HasValue)
                Shared.Value.Init();
            return Shared.Value;
        }
    }

    public virtual bool Init()
    {
        ResourceUpdater.Instance.RegisterUpdater(Update);
        return true;
    }

    public virtual void UnInit()
    {
        ResourceUpdater.Instance.UnRegisterUpdater(Update);
        Shared.Reset();
    }

    protected abstract void Update();
}
