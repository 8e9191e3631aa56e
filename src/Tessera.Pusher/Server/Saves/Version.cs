namespace Tessera.Pusher.Server.Saves;

/// <summary>The document that tells which version of the game's format a save is in.</summary>
public sealed class Version
{
    public const string CurrentVersion = "1.0.1";

    public string saveVersion = "";
}
