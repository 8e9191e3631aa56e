namespace Tessera.Pusher.Foundation.Pools;

/// <summary>A component that knows the pool to which it returns its object.</summary>
public interface IPooledObject
{
    IObjectPool? Pool { get; set; }

    void InitInstance();
}
