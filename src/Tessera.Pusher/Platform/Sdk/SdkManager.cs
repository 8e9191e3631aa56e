namespace Tessera.Pusher.Platform.Sdk;

/// <summary>The one gate to the publisher's SDK: adverts, analytics, remote configuration and device data.</summary>
public sealed partial class SdkManager : Component
{
    private const string ObjectName = "(singleton)SdkManager";

    private static readonly AppLocal<SdkManager?> INSTANCE = new(() => null);

    public IAds iAds = new DefaultAds();
    public IEventTracker iEvent = new DefaultEventTracker();
    public IRemoteConfig iRemoteConfig = new DefaultRemoteConfig();
    public ISupport iSupport = new DefaultSupport();

    private readonly SupportHelper messages = new();
    private AdsHelper adverts = new([]);
    private IAdListener? mAdListener;

    /// <summary>The platform's Java runtime. Without one, the default implementations stay in place.</summary>
    public IJavaBridge? Java { get; init; }

    /// <summary>The facade if it has been created. Unlike <see cref="getInstance"/>, any thread may ask.</summary>
    internal static SdkManager? Existing => INSTANCE.Value;

    /// <summary>The facade of this run; where no scene has brought one, it is made on the defaults.</summary>
    public static SdkManager getInstance() =>
        INSTANCE.Value ??= App.Current.Scenes.Find<SdkManager>() ?? new SceneObject(ObjectName).Add<SdkManager>();

    public void SetAdListener(IAdListener? listener) => mAdListener = listener;

    protected override void OnCreate()
    {
        SceneObject.Name = ObjectName;
        SceneObject.SurvivesSceneLoad = true;
        INSTANCE.Value = this;
        SceneObject.Add<OrielLog>();
        if (Java is not null)
            Bind(Java);
    }

    protected override void OnFrame()
    {
        adverts.Pump(mAdListener);
        messages.Pump();
    }

    private static IReadOnlyList<AdUnit> LoadAdUnits() =>
        App.Current.Assets.ReadText($"Data/{AdsConfig.AssetPath}.json")?.FromJson<AdsConfig>()?.ads.units ?? [];

    private void Bind(IJavaBridge java)
    {
        using var activity = java.GetCurrentActivity();
        var ads = InstanceOf("com.velda.sdk.AdsBridge");
        var main = InstanceOf("com.velda.sdk.VeldaBridge");

        adverts = new AdsHelper(LoadAdUnits());
        iAds = new AndroidAds(ads, adverts);
        iEvent = new AndroidEventTracker(main);
        iRemoteConfig = new AndroidRemoteConfig(main);
        iSupport = new AndroidSupport(main, messages);

        IJavaObject InstanceOf(string className)
        {
            using var type = java.FindClass(className);
            return type.Call<IJavaObject>("getInstance", activity);
        }
    }
}
