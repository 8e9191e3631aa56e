namespace Tessera.Engine.UI.Controls;

/// <summary>What a control should look like.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A widget that the player can use. It has no looks of its own: a theme follows its state.</summary>
public abstract class Control : UiComponent, IHoverHandler, IPressHandler
{
    private bool isHovered;
    private bool isPressed;

    public event Action<ControlState>? StateChanged;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control is running and neither it nor a group above it is switched off.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && GroupsAllow(SceneObject);

    public ControlState State { get; private set; }

    public virtual void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => isHovered = false;

    public virtual void OnPress(PointerEvent pointer) => isPressed = true;

    public virtual void OnRelease(PointerEvent pointer) => isPressed = false;

    protected override void OnLateFrame()
    {
        var state = !IsInteractable ? ControlState.Disabled
            : isPressed ? ControlState.Pressed
            : isHovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State)
            return;

        State = state;
        StateChanged?.Invoke(state);
    }

    protected override void OnDisable() => (isHovered, isPressed) = (false, false);

    private static bool GroupsAllow(SceneObject? node) =>
        node is null ||
        (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && GroupsAllow(node.Parent));
}
