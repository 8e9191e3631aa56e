namespace Tessera.Pusher.Service.Results;

/// <summary>Whether a store purchase went through.</summary>
public enum PurchaseResult
{
    Success,
    Failed,
}
