namespace Tessera.Pusher.Documents.Records;

/// <summary>The record of something that is owned once; a blank one, without an id, stands for not owned.</summary>
public interface IOwnedItem
{
    string ItemID { get; }

    bool IsNewFlag { get; }
}
