namespace Tessera.Pusher.Server.Saves.Dormant;

/// <summary>A document as the cloud keeps it: its JSON, the MD5 of that, and its write count.</summary>
public sealed class CloudDocument
{
    public int docVersion;
    public string hash = "";
    public string data = "";

    public static CloudDocument Of(object document, int docVersion)
    {
        string json = document.ToJson();
        return new CloudDocument { docVersion = docVersion, hash = HashUtility.GetMD5Hash(json), data = json };
    }
}

/// <summary>A whole save as the cloud keeps it.</summary>
public sealed class CloudDocumentPackage
{
    public CloudDocument player = new();
    public CloudDocument inventory = new();
    public CloudDocument state = new();
    public CloudDocument version = new();
}
