namespace Tessera.Engine.Rendering;

/// <summary>Lights the scene: a key light that casts the shadows, a fill light, and the sky and ground.</summary>
public sealed class SceneLighting : Component
{
    public LightColors Day { get; set; } = LightColors.Day;

    public LightColors Night { get; set; } = LightColors.Night;

    /// <summary>0 by day and 1 by night; tween it for a dusk.</summary>
    public float Nightfall { get; set; }

    public LightColors Colors => LightColors.Lerp(Day, Night, Nightfall);

    /// <summary>The way from the scene to the key light.</summary>
    public Vector3 ToKey { get; set; } = new(-0.42f, 1, 0.12f);

    public Vector3 ToFill { get; set; } = new(0.15f, 0.2f, -1);

    /// <summary>The middle of the box in which shadows fall.</summary>
    public Vector3 ShadowCentre { get; set; }

    /// <summary>The size of that box: the smaller, the crisper the shadows.</summary>
    public Vector3 ShadowSize { get; set; } = new(14, 6, 18);

    /// <summary>From 0, which saves the cost of shadows altogether, to 1.</summary>
    public float ShadowStrength { get; set; } = 0.9f;

    /// <summary>From world space to the key light's view, where the shadow box spans -1 to 1.</summary>
    public Matrix4x4 ShadowProjection
    {
        get
        {
            var view = Matrix4x4.CreateLookToLeftHanded(ShadowCentre, -ToKey, Vector3.UnitZ);
            var reach = Vector3.Abs(view.X.AsVector3()) * ShadowSize.X
                + Vector3.Abs(view.Y.AsVector3()) * ShadowSize.Y
                + Vector3.Abs(view.Z.AsVector3()) * ShadowSize.Z;
            // Twice as deep as the box, so that things above it still cast into it.
            return view * Matrix4x4.CreateScale(new Vector3(2, 2, 1) / reach);
        }
    }

    protected override void OnEnable() => App.Current.Stage.Lighting = this;

    protected override void OnDisable()
    {
        if (App.Current.Stage.Lighting == this)
            App.Current.Stage.Lighting = null;
    }
}
