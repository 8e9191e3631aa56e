/*
 * Keeps three account texts that start out empty without passing through the inherited Set, which
 * every later assignment goes through.
 */
namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>The public face of an account.</summary>
public sealed class AccountMessage : MessageRecord
{
    [Masked(0)] public string UserID { get; set => Set(ref field, value); } = "";
    [Masked(1)] public string Username { get; set => Set(ref field, value); } = "";
    [Masked(2)] public string Icon { get; set => Set(ref field, value); } = "";
}
