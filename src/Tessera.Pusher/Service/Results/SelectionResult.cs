namespace Tessera.Pusher.Service.Results;

/// <summary>The outcome of selecting a coin skin or a pusher skin.</summary>
public enum SelectionResult
{
    Success,
    InvalidInstanceID,
    InvalidSlot,
    InvalidWeapon,
    FeatureLocked,
    AlreadySelected,
    InvalidType,
    NotMatch,
    CountNotEnough,
}
