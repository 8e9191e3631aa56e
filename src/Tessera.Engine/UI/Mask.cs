namespace Tessera.Engine.UI;

/// <summary>Hides, from the eye and from the pointer, whatever the objects below it have outside its rectangle.</summary>
public sealed class Mask : UiComponent;
