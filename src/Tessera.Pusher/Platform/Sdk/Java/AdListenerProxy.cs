namespace Tessera.Pusher.Platform.Sdk.Java;

/// <summary>Turns the SDK's advert callbacks into queued records.</summary>
internal sealed class AdListenerProxy(AdsHelper helper) : IJavaListener
{
    public string InterfaceName => "com.velda.sdk.AdListener";

    // Every method but "initSuccessful" is named as its action and starts with the advert's type and placement.
    public void Invoke(string method, params object[] arguments)
    {
        if (arguments is not [string adType, string adPlacement, .. var rest])
            return;

        var action = AdsHelper.GetAdAction(method);
        var unit = helper.parseAdPlacementName(adType, adPlacement) ?? AdUnit.getUnKnownAdUnit();
        helper.callDelegate.Enqueue(rest is [int errorCode, var errorMessage]
            ? new CallBackSession(action, unit, errorCode, errorMessage as string ?? "")
            : new CallBackSession(action, unit));
    }
}
