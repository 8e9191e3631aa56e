/*
 * Separates refusals for bad arguments, lacking currency, countdowns and adverts from Success,
 * which is also the default value, 0.
 */
namespace Tessera.Pusher.Service.Results;

/// <summary>The outcome of opening a gacha box.</summary>
public enum GachaboxResult
{
    Success,
    InvalidGachaboxType,
    InvalidItemType,
    InvalidItemID,
    InvalidAmount,
    NotEnoughGold,
    NotEnoughRuble,
    NeedOnline,
    AlreadyCountdown,
    OtherItemCountdown,
    AlreadyCountdownComplete,
    AdsFailed,
    NeedViewAdClaim,
    NotEnoughSoul,
    NotEnoughMoney,
}
