namespace Tessera.Pusher.Server.Saves.Dormant;

/// <summary>One version of the save format, as a step of the upgrade chain.</summary>
public interface IGameSave
{
    string VersionString { get; }

    /// <summary>Reads a save that is in this version.</summary>
    void Load();

    /// <summary>Takes over the data of the version before; false when that fails.</summary>
    bool Update(IGameSave previous);

    /// <summary>Hands the upgraded data to the game.</summary>
    void Setup();
}
