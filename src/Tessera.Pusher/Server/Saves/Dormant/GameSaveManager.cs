/*
 * Finds the step that matches the save's version and loads it, has each later step take over from
 * the one before, and lets the last one reached hand its data to the game.
 */
namespace Tessera.Pusher.Server.Saves.Dormant;

/// <summary>Carries a save through every later version of the format.</summary>
public sealed class GameSaveManager
{
    /// <summary>Oldest first.</summary>
    public List<IGameSave> Steps { get; } = [];

    public bool UpdateSave(string version)
    {
        int first = Steps.FindIndex(step => step.VersionString == version);
        // FindIndex gives -1 for an unlisted version or an empty list, so no step has loaded yet.
        if (first < 0)
            return false;

        var reached = Steps[first];
        reached.Load();
        foreach (var next in Steps.Skip(first + 1))
        {
            if (!next.Update(reached))
            {
                EngineLog.Error($"Update save failed. from {reached.VersionString} to {next.VersionString}");
                return false;
            }

            EngineLog.Info($"Update save files. from {reached.VersionString} to {next.VersionString}");
            reached = next;
        }

        reached.Setup();
        return true;
    }
}
