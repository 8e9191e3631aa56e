namespace Tessera.Pusher.Foundation.Behaviours;

/// <summary>A button that also reports presses, releases and the pointer's coming and going.</summary>
public sealed class CustomButton : Button
{
    public event Action? onPress;

    public event Action? onPressRelease;

    public event Action? onPointerEnter;

    public event Action? onPointerExit;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        onPress?.Invoke();
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        onPressRelease?.Invoke();
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        onPointerEnter?.Invoke();
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        onPointerExit?.Invoke();
    }
}
