/*
 * Numbers the messages that ServerNetworkServiceProxy sends, one id for each of its methods. As
 * with the reply ids, the explicit values are the contract with the server, so a new member needs
 * a number of its own and existing ones must stay.
 */
namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>The id that opens each account request on the wire.</summary>
public enum ServerNetworkServiceMsgType
{
    CreateAccount = 3795,
    Login = 47378,
    Logout = 56275,
    Reconnect = 50356,
    GetServerVersion = 8152,
    SetUsername = 24157,
    SetUserIcon = 36278,
    SetPlayerLevel = 27444,
    SetDeviceToken = 29208,
    SetPlatformInfo = 5729,
    GetAccountData = 49181,
    GetGameStateData = 49799,
    GetMailboxData = 16075,
    GetSocialData = 50008,
    ReadMail = 38304,
    ClaimMailReward = 11975,
    GetLadderRank = 35230,
    GetNoticeboard = 3955,
    RedeemGift = 5964,
    SendServiceMail = 11426,
    GetPopup = 54145,
    DownloadCloudDocument = 1810,
    UploadCloudDocument = 16464,
    SyncCloudDocument = 2737,
    /// <summary>
    /// This id and the next belong to proxy methods that IServerNetworkService doesn't declare.
    /// </summary>
    StartLadderTournament = 13395,
    GetLadderLeaderboard = 16623,
}

/// <summary>Ids reserved for administration; the client never sends them.</summary>
public enum ServerNetworkAdminServiceMsgType
{
    AdminRPC0 = 13126,
    AdminRPC1 = 62343,
    AdminRPC2 = 62151,
}
