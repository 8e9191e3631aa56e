/*
 * Separates refused purchases from failed and cancelled ones; a member inserted midway renumbers
 * those after it.
 */
namespace Tessera.Pusher.Service.Results;

/// <summary>The outcome of a purchase.</summary>
public enum InventoryResult
{
    Success,
    InvalidInstanceID,
    InvalidItemType,
    InvalidItemID,
    InvalidAmount,
    InvalidPayment,
    InvalidMissionState,
    AlreadyBought,
    NotEnoughRuble,
    NotEnoughGold,
    NeedOnline,
    PurchaseFailed,
    PurchaseCanceled,
}
