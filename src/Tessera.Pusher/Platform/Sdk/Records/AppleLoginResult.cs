/*
 * Gives named access to the Apple log-in fields in the JSON map that the base class parsed; a
 * missing field reads as the empty text.
 */
namespace Tessera.Pusher.Platform.Sdk.Records;

/// <summary>The result of <see cref="ISupport.AppleLogin"/>.</summary>
public sealed class AppleLoginResult(string action, string resultJson, int errorCode, string errorMessage)
    : MessageCallBackSession(action, resultJson, errorCode, errorMessage)
{
    public string uid => Field("uid");

    public string name => Field("name");

    public string email => Field("email");
}
