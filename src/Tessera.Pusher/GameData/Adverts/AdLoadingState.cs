namespace Tessera.Pusher.GameData.Adverts;

/// <summary>How far the rewarded-advert button has got.</summary>
public enum AdLoadingState
{
    None,
    Ready,
    Show,
}
