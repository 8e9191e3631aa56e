/*
 * Opens the application's store page by putting its escaped id after the configured link, whose
 * own query is cut off first.
 */
namespace Tessera.Pusher.Platform.Store.Dormant;

/// <summary>Opens the store's page of an application.</summary>
public sealed class StorePageHandler : Component
{
    public bool OpenStorePage(string applicationId)
    {
        string store = GameSettings.Current.Links.StorePage.Split('?')[0];
        return App.Current.Host.UrlOpener.Open($"{store}?id={Uri.EscapeDataString(applicationId)}");
    }
}
