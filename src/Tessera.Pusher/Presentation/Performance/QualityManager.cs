/*
 * Turns a quality tier into render scale, physics and frame rate settings. OnStart takes the
 * stored tier or, when there is none, lets AutoCheckQuality judge the device and store its answer.
 * Both ways assign Quality, whose setter applies the tier and then tells the listeners. Assigning
 * Quality does not store it; a choice that is to outlast the run also needs SaveQualityLocal.
 */
namespace Tessera.Pusher.Presentation.Performance;

/// <summary>Chooses the quality tier once for a run, from the stored choice or the device, and applies it.</summary>
public sealed class QualityManager : SceneSingleton<QualityManager>
{
    public const string savePrekey = "GraphicManager";

    private static readonly AppLocal<Quality> Tier = new(() => Quality.Unknown);
    private static readonly AppLocal<Action<Quality>?> Listeners = new(() => null);

    public bool isShowGUI = true;

    private DebugLabel? label;

    public static event Action<Quality>? OnQualityChanged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>Unknown until the manager's first frame.</summary>
    public static Quality Quality
    {
        get => Tier.Value;
        set
        {
            // Listeners hear only of changes, and the settings are not applied again for the same
            // tier.
            if (value == Tier.Value)
                return;

            // The tier and its settings are in place before the listeners run, so a listener that
            // reads Quality sees the new value.
            Tier.Value = value;
            Apply(value);
            EngineLog.Info(FormattableString.Invariant($"ResolutionScalingFixedDPIFactor: {RenderScale}"));
            Listeners.Value?.Invoke(value);
        }
    }

    public static int QualityInt => (int)Quality;

    private static float RenderScale => App.Current.Stage.RenderScale;

    public static void AutoCheckQuality()
    {
        // The first arm that fits wins, and one weak figure is enough to fail an arm: 4096 MB of
        // memory, 2048 MB of graphics memory and 6 processors miss High and give Middle. Exactly
        // 1024 MB of memory gives Low.
        Quality = App.Current.Host.Device switch
        {
            { MemoryMegabytes: >= 3600, GraphicsMemoryMegabytes: >= 1024, ProcessorCount: >= 8 } => Quality.High,
            { MemoryMegabytes: > 1024, GraphicsMemoryMegabytes: > 256, ProcessorCount: > 2 } => Quality.Middle,
            _ => Quality.Low,
        };
        SaveQualityLocal();
    }

    public static void SaveQualityLocal()
    {
        App.Current.Preferences.SetInt(savePrekey, QualityInt);
        App.Current.Preferences.Save();
    }

    protected override void OnStart()
    {
        EngineLog.Info(FormattableString.Invariant($"ResolutionScalingFixedDPIFactor Default: {RenderScale}"));
        // Low is stored as 0, so only a negative number can stand for no stored choice.
        int stored = App.Current.Preferences.GetInt(savePrekey, -1);
        if (stored < 0)
            AutoCheckQuality();
        else
            Quality = (Quality)stored;
    }

    protected override void OnFrame()
    {
        if (isShowGUI)
            (label ??= DebugLabel.InCorner(this, top: 50)).Show($"Qua: {Quality}");
    }

    private static void Apply(Quality tier)
    {
        // Unknown, or a stored number outside the enum, leaves the settings as they are.
        if (tier is not (Quality.Low or Quality.Middle or Quality.High))
            return;

        var app = App.Current;
        bool isHigh = tier == Quality.High;
        app.Stage.RenderScale = isHigh ? 1 : tier == Quality.Middle ? 0.95f : 0.85f;
        app.Physics.SolverIterations = isHigh ? 6 : 3;
        app.Physics.VelocityIterations = 1;
        app.Time.TargetFrameRate = isHigh ? StringConstants.HighGameFrameRate : StringConstants.LowGameFrameRate;
        app.Time.PhysicsStep =
            isHigh ? GlobalStaticVariable.DefaultFixedTimestep : GlobalStaticVariable.LowFixedTimestep;
    }
}
