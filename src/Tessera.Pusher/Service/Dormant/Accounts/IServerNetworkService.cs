/*
 * Separates the callers of the account service, such as the login, the session and the cloud sync,
 * from the way requests are delivered. The methods return nothing: a caller has to subscribe to
 * the matching reply event before it sends.
 */
namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>The requests of the account service, which answers through <see cref="ClientNetworkService"/>.</summary>
public interface IServerNetworkService
{
    void CreateAccount(AccountArgs args);

    void Login(AccountArgs args);

    void Logout();

    void Reconnect(ReconnectArgs args);

    void GetServerVersion();

    void SetUsername(string username);

    void SetUserIcon(string icon);

    void SetPlayerLevel(int level);

    void SetDeviceToken(string deviceToken);

    void SetPlatformInfo(PlatformInfo info);

    void GetAccountData();

    void GetGameStateData();

    void GetMailboxData();

    void GetSocialData();

    void ReadMail(int mailID);

    void ClaimMailReward(int mailID);

    void GetLadderRank();

    void GetNoticeboard();

    void RedeemGift(string code);

    void SendServiceMail(ServiceMailMessage mail);

    void GetPopup();

    void DownloadCloudDocument();

    void UploadCloudDocument(CloudDocumentPackage package);

    /// <summary>
    /// Needs a copy that the server already accepted, since each patch names the version it starts
    /// from.
    /// </summary>
    void SyncCloudDocument(CloudPatchPackage args);
}
