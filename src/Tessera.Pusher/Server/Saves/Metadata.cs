namespace Tessera.Pusher.Server.Saves;

/// <summary>The document that counts how often each of the others has been written.</summary>
public sealed class Metadata
{
    public int playerDocVersion;
    public int inventoryDocVersion;
    public int stateDocVersion;
    public int versionDocVersion;
}
