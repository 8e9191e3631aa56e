namespace Tessera.Pusher.Foundation.Pools;

/// <summary>A part that switches itself off, so that a pool which does not know its object leaves it alive.</summary>
public interface IRecyclableInstance
{
    SceneObject SceneObject { get; }

    void ActiveInstance();

    void DeActiveInstance();
}
