namespace Tessera.Pusher.DataBinding.Binders.Displays;

/// <summary>Fades a camera's background to a bound colour.</summary>
public sealed class CameraColorBinder : Binder<Camera>
{
    private const float FadeSeconds = 0.5f;

    public required string path;

    /// <summary>The camera on this object when left empty.</summary>
    public Camera? targetCamera;

    private Tween? fade;

    public Color SetCameraColor
    {
        set
        {
            fade?.Kill();
            fade = Tween.To(() => View.BackgroundColor, color => View.BackgroundColor = color, value, FadeSeconds)
                .OwnedBy(SceneObject);
        }
    }

    protected override Camera? FindView() => targetCamera ?? base.FindView();

    protected override IEnumerable<IBinding?> BindView() => [new Binding(path, this, nameof(SetCameraColor))];
}
