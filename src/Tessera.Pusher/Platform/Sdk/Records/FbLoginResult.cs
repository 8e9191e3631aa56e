/*
 * Gives named access to the Facebook log-in fields of the parsed JSON map. Its type also matters:
 * SupportHelper.Pump ends the wait only for this class.
 */
namespace Tessera.Pusher.Platform.Sdk.Records;

/// <summary>The result of <see cref="ISupport.FacebookLogin"/>.</summary>
public sealed class FbLoginResult(string action, string resultJson, int errorCode, string errorMessage)
    : MessageCallBackSession(action, resultJson, errorCode, errorMessage)
{
    public string uid => Field("uid");

    public string name => Field("name");

    public string email => Field("email");

    public string picUrl => Field("picUrl");
}
