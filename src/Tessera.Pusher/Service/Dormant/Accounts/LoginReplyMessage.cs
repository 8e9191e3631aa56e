namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>The token with which a session can be taken up again.</summary>
public sealed class LoginReplyMessage
{
    public string loginToken = "";
}
