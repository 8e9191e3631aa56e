namespace Tessera.Engine.UI;

/// <summary>A component of an interface object; it gives its object a rectangle if that has none.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect { get; private set; } = null!;

    internal override void OnAttach() => UiRect = UiRect.Of(SceneObject);
}
