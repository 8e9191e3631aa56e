namespace Tessera.Pusher.Foundation.Behaviours.Animation;

/// <summary>Something that plays an animation and calls back at its end.</summary>
public interface IAnimPlay
{
    void play(Action? callback);
}

/// <summary>The base of the small components that play one animation on request.</summary>
public abstract class AAnimPlay : Component, IAnimPlay
{
    public abstract void play(Action? callback);
}
