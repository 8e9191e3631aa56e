namespace Tessera.Pusher.Scenes.Theming;

/// <summary>
/// Makes a control swell under the pointer, squash when pressed and turn grey when it cannot be used.
/// </summary>
public sealed class ButtonLook(Control control, Image face, Sprite disabledFace) : Component
{
    private readonly Sprite? normalFace = face.Sprite;
    private readonly CanvasGroup group = face.SceneObject.Add<CanvasGroup>();
    private Tween? motion;

    protected override void OnCreate() => control.StateChanged += Show;

    private void Show(ControlState state)
    {
        // A closing panel switches off all its controls at once; they should not flash grey on their way out.
        bool isOff = state == ControlState.Disabled && !control.Interactable;
        face.Sprite = isOff ? disabledFace : normalFace;
        group.Tint = isOff ? new Color(0.9f, 0.9f, 0.9f, 0.85f)
            : state == ControlState.Pressed ? new Color(0.9f, 0.9f, 0.9f)
            : Color.White;

        float scale = state switch
        {
            ControlState.Hovered => 1.05f,
            ControlState.Pressed => 0.93f,
            _ => 1,
        };
        motion?.Kill();
        motion = face.Transform.TweenScale(scale, 0.14f, Ease.OutBack).InRealTime();
    }
}
