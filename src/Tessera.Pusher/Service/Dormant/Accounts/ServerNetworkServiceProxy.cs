/*
 * Turns calls on the account interface into messages for the network client. Each method passes
 * its own id and its arguments, if it has any, to Send, inherited from RequestWriter, and returns
 * without a result. GameLogin and NetworkDebug install an instance as ServerService once
 * NetworkCore has been initialised. A new request needs an id in the enum, a method here and, if
 * callers go through the interface, a declaration there.
 */
using Id = Tessera.Pusher.Service.Dormant.Accounts.ServerNetworkServiceMsgType;

namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>Sends each account request to a remote server as one message.</summary>
public sealed class ServerNetworkServiceProxy(INetworkClient client) : RequestWriter(client), IServerNetworkService
{
    public void CreateAccount(AccountArgs args) => Send(Id.CreateAccount, args);

    public void Login(AccountArgs args) => Send(Id.Login, args);

    public void Logout() => Send(Id.Logout);

    public void Reconnect(ReconnectArgs args) => Send(Id.Reconnect, args);

    /// <summary>
    /// Requests without arguments pass only their id.
    /// </summary>
    public void GetServerVersion() => Send(Id.GetServerVersion);

    public void SetUsername(string username) => Send(Id.SetUsername, username);

    public void SetUserIcon(string icon) => Send(Id.SetUserIcon, icon);

    public void SetPlayerLevel(int level) => Send(Id.SetPlayerLevel, level);

    public void SetDeviceToken(string deviceToken) => Send(Id.SetDeviceToken, deviceToken);

    public void SetPlatformInfo(PlatformInfo info) => Send(Id.SetPlatformInfo, info);

    public void GetAccountData() => Send(Id.GetAccountData);

    public void GetGameStateData() => Send(Id.GetGameStateData);

    public void GetMailboxData() => Send(Id.GetMailboxData);

    public void GetSocialData() => Send(Id.GetSocialData);

    public void ReadMail(int mailID) => Send(Id.ReadMail, mailID);

    public void ClaimMailReward(int mailID) => Send(Id.ClaimMailReward, mailID);

    public void GetLadderRank() => Send(Id.GetLadderRank);

    public void GetNoticeboard() => Send(Id.GetNoticeboard);

    public void RedeemGift(string code) => Send(Id.RedeemGift, code);

    public void SendServiceMail(ServiceMailMessage mail) => Send(Id.SendServiceMail, mail);

    public void GetPopup() => Send(Id.GetPopup);

    public void DownloadCloudDocument() => Send(Id.DownloadCloudDocument);

    public void UploadCloudDocument(CloudDocumentPackage package) => Send(Id.UploadCloudDocument, package);

    public void SyncCloudDocument(CloudPatchPackage args) => Send(Id.SyncCloudDocument, args);

    /// <summary>
    /// Not part of the interface, so a caller that holds only ServerService as
    /// IServerNetworkService can't reach this or the next method.
    /// </summary>
    public void StartLadderTournament() => Send(Id.StartLadderTournament);

    /// <summary>
    /// The arguments go to Send in the order group, start, end, and the receiver depends on that
    /// order.
    /// </summary>
    public void GetLadderLeaderboard(LadderTournamentGroup group, long start, long end) =>
        Send(Id.GetLadderLeaderboard, group, start, end);
}
