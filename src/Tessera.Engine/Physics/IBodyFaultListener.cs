namespace Tessera.Engine.Physics;

/// <summary>A component beside a body that hears, after the step, that the body was taken out of it.</summary>
public interface IBodyFaultListener
{
    /// <summary>
    /// The body's pose or motion was no longer a finite number, which would have spread to whatever it touched. It has
    /// been stopped and left out of the step, and comes back in the next one from its transform, if that is finite.
    /// </summary>
    void OnBodyFault();
}
