namespace Tessera.Pusher.Documents.Records;

/// <summary>The packages that the player has bought, one bit each.</summary>
public sealed class PaymentStateMessage : MessageRecord
{
    [Masked(0)] public PackageCategoryFlag PackageFlag { get; set => Set(ref field, value); }
}
