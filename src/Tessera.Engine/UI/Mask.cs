namespace Tessera.Engine.UI;

/// <summary>Clips the objects below it to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : UiComponent;
