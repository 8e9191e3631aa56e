namespace Tessera.Pusher.GameData.Adverts;

/// <summary>
/// Where an advert is shown; a name containing "RV" is rewarded, one containing "Inter" an interstitial.
/// </summary>
public enum AdsPlacementType
{
    Banner,
    RV_init,
    RV_energy,
    RV_wall,
    RV_shake,
    RV_shoot,
    RV_ice,
    RV_fire,
    RV_again,
    RV_offline,
    RV_bonus,
    RV_double_item,
    RV_double_coin,
    RV_double_dollar,
    RV_signIn,
    RV_lucky_plate,
    Inter_init,
    Unknown,
}
