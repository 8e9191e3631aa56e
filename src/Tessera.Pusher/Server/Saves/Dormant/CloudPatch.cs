namespace Tessera.Pusher.Server.Saves.Dormant;

/// <summary>The difference between two versions of a cloud document.</summary>
public sealed class CloudPatch
{
    public int sourceDocVersion;
    public int targetDocVersion;
    public string hash = "";
    public string diff = "";
}

/// <summary>The difference between two versions of a whole save.</summary>
public sealed class CloudPatchPackage
{
    public CloudPatch player = new();
    public CloudPatch inventory = new();
    public CloudPatch state = new();
    public CloudPatch version = new();
}
