namespace Tessera.Pusher.Foundation.Pools;

/// <summary>A pool of copies of many templates.</summary>
public interface IObjectPool
{
    void SetFreeObject(SceneObject instance);

    /// <summary>An inactive copy at the scene's root, or none when all are out and no more may be made.</summary>
    SceneObject? GetFreeObject(Template template);
}
