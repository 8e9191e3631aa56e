/*
 * Raises its event for a click only while the inherited IsInteractable holds.
 */
namespace Tessera.Engine.UI.Controls;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
