namespace Tessera.Engine.Animation;

/// <summary>A moment of a clip at which the components beside its player get the message of that name.</summary>
public readonly record struct AnimationEvent(float Time, string Handler, string? Argument = null);
