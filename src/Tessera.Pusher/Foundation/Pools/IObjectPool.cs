namespace Tessera.Pusher.Foundation.Pools;

/// <summary>A pool of copies of many templates.</summary>
public interface IObjectPool
{
    void SetFreeObject(SceneObject instance);

    /// <summary>An inactive copy at the scene's root, or none when the template's pool is empty and may not grow.</summary>
    SceneObject? GetFreeObject(Template template);
}
