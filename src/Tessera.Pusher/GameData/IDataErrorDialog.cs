namespace Tessera.Pusher.GameData;

/// <summary>The dialog that tells the player of a table that could not be read.</summary>
public interface IDataErrorDialog
{
    /// <summary>Opens the named panel; <paramref name="answered"/> learns whether the answer was yes.</summary>
    void Open(string panelName, string title, string message, string confirmText, Action<bool> answered);

    /// <summary>Closes the panel and restores the time scale.</summary>
    void Close(string panelName);
}
