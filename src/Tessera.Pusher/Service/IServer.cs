namespace Tessera.Pusher.Service;

/// <summary>A server host: it installs the request handle, works once a frame and stops with the app.</summary>
public interface IServer
{
    void Init();

    void Update();

    void Shutdown();
}
