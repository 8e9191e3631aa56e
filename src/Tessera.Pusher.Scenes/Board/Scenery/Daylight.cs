namespace Tessera.Pusher.Scenes.Board.Scenery;

/// <summary>Lets day turn to night and back: the lights, the sky, the painted scenery and the fireflies.</summary>
public sealed class Daylight : Component
{
    private const float DuskSeconds = 1.2f;

    // Leaves hold little blue, so moonlight has to lend them more than they have.
    private static readonly Color Moonlit = new(0.38f, 0.33f, 1.1f);

    public required Camera Camera { get; init; }

    public required SceneLighting Lighting { get; init; }

    public required Material Scenery { get; init; }

    public required Transform NightLights { get; init; }

    public required ParticleSystem Fireflies { get; init; }

    public bool IsNight
    {
        get;
        set
        {
            field = value;
            if (value)
                Fireflies.Play();
            else
                Fireflies.Stop();
        }
    }

    /// <summary>The colour that the sky fades to.</summary>
    public Color SkyColor { get; set; } = Palette.Sky;

    protected override void OnFrame()
    {
        float step = Time.RealDelta / DuskSeconds;
        float night = Math.Clamp(Lighting.Nightfall + (IsNight ? step : -step), 0, 1);
        Lighting.Nightfall = night;
        Scenery.Color = Color.Lerp(Color.White, Moonlit, night);
        Camera.BackgroundColor = Color.Lerp(Camera.BackgroundColor, SkyColor, MathF.Min(3 * step, 1));
        NightLights.SceneObject.SetActive(night > 0);
        NightLights.LocalPosition = new Vector3(0, -16 * (1 - Ease.OutCubic.At(night)), 0);
    }
}
