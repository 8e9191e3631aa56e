namespace Tessera.Pusher.Platform.Sdk.Java;

/// <summary>Remote configuration through the SDK's main Java object.</summary>
internal sealed class AndroidRemoteConfig(IJavaObject main) : IRemoteConfig
{
    public bool IsRemoteConfigReady() => main.Call<bool>("isRemoteConfigReady");

    public string GetRemoteConfig(string key) => main.Call<string>("getRemoteConfig", key);
}
