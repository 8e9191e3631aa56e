namespace Tessera.Engine.Animation;

/// <summary>One track of a clip, joined to the thing it moves in one copy of an object.</summary>
/// <param name="Apply">Takes the time in the clip and the weight, 0 to 1, against the remembered value.</param>
/// <param name="Remember">Notes the present value as the start of a blend.</param>
internal readonly record struct BoundTrack(Action<float, float> Apply, Action? Remember = null);
