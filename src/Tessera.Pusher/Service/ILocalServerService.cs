namespace Tessera.Pusher.Service;

/// <summary>The server on this device, with the operations that the client calls and no request carries.</summary>
public interface ILocalServerService : IServerService
{
    void SuperSlotEnd();

    void SendPostFirebaseFinish();

    void AddToy(string id, int count);

    void UpgradeSaveToyData(ToyLevelUpItem item, int count);

    void AddAdLoading();

    void AddSyncFailed();
}
