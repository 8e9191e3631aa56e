/*
 * Turns presses on an on-screen joystick into an axis and a pressed flag for a view model. A press
 * shows the base, each frame during it turns the finger's distance from the base into a knob
 * position and an axis, and a release zeroes the axis and brings the parts to rest. All three go
 * through Report, which sets PointerDown and InputAxis before pushing them to their sources.
 * OnFrame works only while PointerDown is set.
 */
namespace Tessera.Pusher.Board.Dormant.Gestures;

/// <summary>How a joystick's base behaves.</summary>
public enum JoystickerMode
{
    Fixed,

    /// <summary>Jumps to the press, and returns after it.</summary>
    FixedFloating,

    /// <summary>Shows only during a press, and trails a finger that outruns the knob.</summary>
    Floating,
}

/// <summary>
/// An on-screen joystick that takes presses anywhere in its object's picture and writes to a view model.
/// </summary>
public sealed class JoystickBinder : Binder, IPressHandler
{
    public required string path;
    public string? flagPath;
    public string? floatPath;
    public required Transform joystickBase;

    /// <summary>A child of the base, at rest on its origin.</summary>
    public required Transform knob;
    public Axes axisOption = Axes.Horizontal | Axes.Vertical;
    /// <summary>
    /// Limits how far the knob goes from the base, while maxMovement is the distance at which the
    /// axis reaches full strength, so the two may differ.
    /// </summary>
    public float maxMoveDistance = 100;
    public float minMovement = 10;
    public float maxMovement = 100;
    public float resumeTime = 0.1f;

    private Binding? axisBinding;
    private Binding? flagBinding;
    private Vector3 restPosition;
    private Tween? returning;

    public Vector2 InputAxis { get; private set; }

    public bool PointerDown { get; private set; }

    public JoystickerMode Joysticker
    {
        get;
        set
        {
            field = value;
            joystickBase.SceneObject.SetActive(value != JoystickerMode.Floating || PointerDown);
        }
    }

    public void OnPress(PointerEvent pointer)
    {
        // A return still running would go on pulling the base and the knob towards rest during the
        // new press.
        returning?.Kill();
        var allowed = UiRect.Of(SceneObject).WorldBounds;
        if (Joysticker != JoystickerMode.Fixed)
            joystickBase.Position = new Vector3(Vector2.Clamp(pointer.Position, allowed.Min, allowed.Max), 0);

        joystickBase.SceneObject.SetActive(true);
        Report(down: true, Vector2.Zero);
    }

    public void OnRelease(PointerEvent pointer)
    {
        Report(down: false, Vector2.Zero);
        if (Joysticker == JoystickerMode.Floating)
        {
            joystickBase.SceneObject.SetActive(false);
            (joystickBase.LocalPosition, knob.LocalPosition) = (restPosition, Vector3.Zero);
            return;
        }

        returning = Tween.Together(
            knob.TweenLocalPosition(Vector3.Zero, resumeTime), joystickBase.TweenLocalPosition(restPosition, resumeTime));
    }

    protected override IEnumerable<IBinding?> CreateBindings() =>
    [
        axisBinding = new Binding(path, this, nameof(InputAxis), BindingMode.OneWayToSource),
        flagBinding = flagPath is null ? null : new Binding(flagPath, this, nameof(PointerDown), BindingMode.OneWayToSource),
        Optional(floatPath, this, nameof(Joysticker)),
    ];

    /// <summary>
    /// Choosing Floating here also hides the base through the setter, as nothing is pressed yet.
    /// </summary>
    protected override void Prepare() =>
        (restPosition, Joysticker) = (joystickBase.LocalPosition, JoystickerMode.Floating);

    protected override void OnFrame()
    {
        if (!PointerDown)
            return;

        var finger = new Vector3(App.Current.Ui.ToCanvas(App.Current.Input.Pointer), 0);
        var offset = finger - joystickBase.Position;
        float distance = offset.Length();
        // A finger exactly on the base has no direction, and dividing by its zero length would
        // give NaN.
        var way = distance > 0 ? offset / distance : Vector3.Zero;
        var reach = way * MathF.Min(distance, maxMoveDistance);
        // A finger 150 away with a reach of 100 pulls the base 50 along; within reach, this gives
        // the base's own position again.
        if (Joysticker == JoystickerMode.Floating)
            joystickBase.Position = finger - reach;

        knob.LocalPosition = reach;
        // Strength is 0 up to minMovement and 1 from maxMovement on: with 10 and 100, a distance
        // of 55 gives (55 - 10) / 90 = 0.5.
        float strength =
            distance <= minMovement ? 0 : MathF.Min(1, (distance - minMovement) / (maxMovement - minMovement));
        Report(down: true, axisOption.Pick(way.AsVector2() * strength));
    }

    private void Report(bool down, Vector2 axis)
    {
        (PointerDown, InputAxis) = (down, axis);
        if (!IsBound)
            return;

        axisBinding?.UpdateSource();
        flagBinding?.UpdateSource();
    }
}
