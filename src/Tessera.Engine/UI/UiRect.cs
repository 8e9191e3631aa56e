namespace Tessera.Engine.UI;

/// <summary>
/// The rectangle of an interface object, anchored to its parent's. Its pivot is the transform's position, so moving
/// either moves the other. Properties in lower case, here and on the widgets, are the ones that bindings name.
/// </summary>
public sealed partial class UiRect : Component
{
    /// <summary>The point of the parent from which <see cref="anchoredPosition"/> counts.</summary>
    private Vector2 origin;

    /// <summary>Holds a position that is given before there is a transform to hold it.</summary>
    private Vector2? earlyPosition;

    /// <summary>How far <see cref="KeepsInWindow"/> has slid the rectangle, in canvas units.</summary>
    private Vector2 windowShift;

    /// <summary>As a share of the parent's rectangle. Anchors that lie apart stretch the object.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point that the object is placed by, and turns and scales about, as a share of its size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 sizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>Anchors to an area as large as the window instead of to the parent, for backdrops and dims.</summary>
    public bool AnchorsToWindow { get; set => Change(ref field, value); }

    /// <summary>
    /// Slides the rectangle the least way that brings it wholly into the window, for what is placed beside a thing at
    /// the window's edge. Not for a rectangle that a row or column places.
    /// </summary>
    public bool KeepsInWindow { get; set; }

    public Vector2 anchoredPosition
    {
        get => IsAttached ? LocalPosition - origin : earlyPosition.GetValueOrDefault();
        set
        {
            if (IsAttached)
                LocalPosition = origin + value;
            else
                earlyPosition = value;
        }
    }

    /// <summary>The lowest corner, from the lower anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * Pivot;
        set => SetOffsets(value, offsetMax);
    }

    /// <summary>The highest corner, from the upper anchor.</summary>
    public Vector2 offsetMax
    {
        get => offsetMin + sizeDelta;
        set => SetOffsets(offsetMin, value);
    }

    public Vector2 Size
    {
        get => Bounds.Size;
        set => sizeDelta = value - (IsAttached ? (AnchorMax - AnchorMin) * ParentBounds.Size : default);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The upright box around the rectangle, in canvas space.</summary>
    public Rect WorldBounds => Bounds.Transformed(WorldMatrix);

    /// <summary>Keeps a row, column or grid on the parent from placing this object.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>This object's share of the room left over in a row or column; 0 keeps its own size.</summary>
    public float Grow { get; set; }

    /// <summary>The rectangle in the parent's space, as if it were neither turned nor scaled.</summary>
    internal Rect Placement
    {
        get => new(LocalPosition + Bounds.Min, Size);
        set
        {
            Size = value.Size;
            LocalPosition = value.Min - Bounds.Min;
        }
    }

    internal Matrix3x2 WorldMatrix
    {
        get
        {
            ref readonly var world = ref Transform.WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>A parent without a rectangle counts as the design area.</summary>
    internal Rect ParentBounds
    {
        get
        {
            var parent = SceneObject.Parent?.Get<UiRect>()?.Bounds ?? UiSystem.DesignArea;
            var window = App.Current.Ui.WindowArea;
            return AnchorsToWindow ? new Rect(parent.Center + window.Min, window.Size) : parent;
        }
    }

    private bool IsAttached => SceneObject is not null;

    private Vector2 LocalPosition
    {
        get => Transform.LocalPosition.AsVector2();
        set
        {
            if (value != LocalPosition)
                Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
        }
    }

    /// <summary>A point of the canvas in this object's own space.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Bounds.Max;

    /// <summary>Arranges this object and all below it now. It happens by itself at the end of every frame.</summary>
    public void RebuildLayout() => RebuildLayout(Transform);

    internal override void OnAttach()
    {
        if (SceneObject.Get<UiRect>() != this)
            throw new InvalidOperationException($"{SceneObject} has a rectangle already.");

        LocalPosition = earlyPosition ?? LocalPosition;
        Resolve();
    }

    internal override void OnParentChanged(bool keptWorldPose) => Resolve(staysInPlace: keptWorldPose);

    private static void RebuildLayout(Transform node)
    {
        var rect = node.SceneObject.Get<UiRect>();
        if (rect is { AnchorsToWindow: true })
            rect.Resolve();
        if (rect is { KeepsInWindow: true })
            rect.KeepInWindow();

        var layout = node.SceneObject.Get<UiLayout>() is { Enabled: true } enabled ? enabled : null;
        layout?.SizeItems();
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].SceneObject.ActiveSelf)
                RebuildLayout(node.Children[i]);
        }

        layout?.Arrange();
        node.SceneObject.Get<Label>()?.Arrange();
    }

    /// <summary>Measures from where the rectangle would be unslid, so that it slides back as the window grows.</summary>
    private void KeepInWindow()
    {
        var own = WorldBounds;
        var (min, max) = (own.Min - windowShift, own.Max - windowShift);
        var window = App.Current.Ui.WindowArea;
        var shift = Vector2.Max(window.Min - min, Vector2.Zero) + Vector2.Min(window.Max - max, Vector2.Zero);
        if (shift == windowShift)
            return;

        Transform.Position += new Vector3(shift - windowShift, 0);
        windowShift = shift;
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * Pivot;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsAttached)
            Resolve();
    }

    private void Resolve(bool staysInPlace = false)
    {
        var parent = ParentBounds;
        var newOrigin = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        if (!staysInPlace && newOrigin != origin)
            LocalPosition = newOrigin + anchoredPosition;
        origin = newOrigin;

        var size = parent.Size * (AnchorMax - AnchorMin) + sizeDelta;
        var bounds = new Rect(-size * Pivot, size);
        if (bounds == Bounds)
            return;

        Bounds = bounds;
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.Get<UiRect>()?.Resolve();
    }
}
