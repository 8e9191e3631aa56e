namespace Tessera.Engine.Rendering;

/// <summary>
/// Looks along its object's +z. The portrait design area always shows the same picture; a window of another shape
/// sees more around it.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws the window: the first enabled one without a <see cref="Target"/>.</summary>
    public static Camera? Main => App.Current.Stage.CameraList.Find(static camera => camera.Target is null);

    /// <summary>Degrees from the bottom to the top of the design area, or of the target.</summary>
    public float FieldOfView { get; set; } = 40;

    public float NearPlane { get; set; } = 1;

    public float FarPlane { get; set; } = 300;

    public Color BackgroundColor { get; set; } = Color.Clear;

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>
    /// A <see cref="TextureFormat.RenderTarget"/> texture to draw into, each frame, instead of the window.
    /// </summary>
    public Texture? Target { get; set; }

    /// <summary>Drains the picture of its colour, from 0 to 1.</summary>
    public float Greyness { get; set; }

    /// <summary>Makes <see cref="Greyness"/> close in on the middle as a circle, instead of fading all alike.</summary>
    public bool GreysFromRim { get; set; }

    /// <summary>
    /// Where the design area's picture sits in a window of another shape, as a point of <see cref="Anchor"/>. A
    /// camera with a <see cref="Target"/> always frames its middle.
    /// </summary>
    public Vector2 Framing { get; set; } = Anchor.Center;

    public Vector2 PixelSize => Target is null ? App.Current.Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>From world space to clip space, where the view spans -1 to 1 on every axis.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var zoom = 2 * FocalLength * Vector2.One / PixelSize;
            var shift = 2 * Middle / PixelSize - Vector2.One;
            float range = FarPlane - NearPlane;
            var projection = new Matrix4x4(
                zoom.X, 0, 0, 0,
                0, zoom.Y, 0, 0,
                shift.X, shift.Y, (FarPlane + NearPlane) / range, 1,
                0, 0, -2 * FarPlane * NearPlane / range, 0);
            return Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up) * projection;
        }
    }

    /// <summary>Pixels that one unit covers at a depth of one unit.</summary>
    private float FocalLength =>
        (Target?.Height ?? App.Current.Screen.DesignArea.Height) / 2 / float.TanPi(FieldOfView / 360);

    /// <summary>Where the line of sight meets the picture, in pixels, y up.</summary>
    private Vector2 Middle => Target is null ? App.Current.Screen.DesignAreaAt(Framing).Center : PixelSize / 2;

    /// <summary>Answers x and y in pixels, y up, and as z the depth in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = Vector3.Transform(world - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var offset = seen.Z == 0 ? Vector2.Zero : seen.AsVector2() * FocalLength / seen.Z;
        return new Vector3(Middle + offset, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var offset = (screen.AsVector2() - Middle) * screen.Z / FocalLength;
        return Transform.Position + Vector3.Transform(new Vector3(offset, screen.Z), Transform.Rotation);
    }

    /// <summary>Like <see cref="WorldToScreen"/>, with x and y from 0 to 1 across the view.</summary>
    public Vector3 WorldToViewport(Vector3 world) => WorldToScreen(world) / new Vector3(PixelSize, 1);

    public Vector3 ViewportToWorld(Vector3 viewport) => ScreenToWorld(viewport * new Vector3(PixelSize, 1));

    protected override void OnEnable() => App.Current.Stage.CameraList.Add(this);

    protected override void OnDisable() => App.Current.Stage.CameraList.Remove(this);
}
