namespace Tessera.Engine.Physics;

/// <summary>
/// A component that hears, after the step, of a trigger and a body's collider overlapping. It may sit on either side,
/// beside the collider or beside its body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Called in every step of the overlap, the first included, even while the body sleeps.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Not called when the overlap ends because either side was disabled or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
