/*
 * Numbers the messages that come back from the account service. The values are set explicitly and
 * follow no order, so members may be moved but not renumbered: both ends must agree on each
 * number. PushSystemEvent has no request of a matching name.
 */
namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>The id that opens each account reply on the wire.</summary>
public enum ClientNetworkServiceMsgType
{
    ReplyCreateAccount = 39017,
    ReplyLogin = 60295,
    ReplyLogout = 46145,
    ReplyReconnect = 55608,
    ReplyGetServerVersion = 23190,
    ReplySetUsername = 38905,
    ReplySetUserIcon = 17426,
    ReplySetPlayerLevel = 55331,
    ReplySetDeviceToken = 49423,
    ReplySetPlatformInfo = 6290,
    PushAccountData = 47000,
    PushGameStateData = 29861,
    PushMailboxData = 18766,
    PushSocialData = 18156,
    PushSystemEvent = 58754,
    ReplyReadMail = 55693,
    ReplySendServiceMail = 8785,
    ReplyDownloadCloudDocument = 1391,
    ReplyUploadCloudDocument = 50946,
    ReplySyncCloudDocument = 15988,
}
