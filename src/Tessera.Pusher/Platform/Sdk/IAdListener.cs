namespace Tessera.Pusher.Platform.Sdk;

/// <summary>Receives the SDK's advert callbacks on the main thread, one in a frame.</summary>
public interface IAdListener
{
    void Ready(AdUnit unit);

    void Shown(AdUnit unit);

    void Opened(AdUnit unit);

    void Clicked(AdUnit unit);

    void Closed(AdUnit unit);

    void Error(AdUnit unit, int errorCode, string errorMessage);

    void Rewared(AdUnit unit);

    void Playended(AdUnit unit);
}
