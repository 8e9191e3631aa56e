namespace Tessera.Pusher.Platform.LegacyAds.Dormant;

/// <summary>Marks the place of a banner; it shows none.</summary>
public sealed class BannerController : Component
{
    public AdvertisementManager? Manager { get; private set; }

    protected override void OnStart() => Manager = AdvertisementManager.Instance;
}
