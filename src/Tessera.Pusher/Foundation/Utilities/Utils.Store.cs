/*
 * Forwards the request to the SDK manager's RateUs call.
 */
namespace Tessera.Pusher.Foundation.Utilities;

public static partial class Utils
{
    public static void OnOpenAppStore() => SdkManager.getInstance().RateUs();
}
