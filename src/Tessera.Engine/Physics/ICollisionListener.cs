namespace Tessera.Engine.Physics;

/// <summary>A component, beside a collider or beside its body, that hears of collisions after the step.</summary>
public interface ICollisionListener
{
    /// <summary>Two solid colliders, at least one of them on a dynamic body, have begun to touch.</summary>
    void OnCollisionEnter(Collider other);
}
