namespace Tessera.Pusher.Platform.Store.Dormant;

/// <summary>A platform's clipboard and distribution channel.</summary>
public interface ISystemUtility
{
    void SetClipboard(string text);

    void GetClipboard(Action<string> callback);

    string GetChannelID();
}
